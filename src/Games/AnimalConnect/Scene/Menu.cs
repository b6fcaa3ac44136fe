using Platform;

namespace Mini_AnimalConnect;

/// <summary>The game's own menu: Play starts level 1, Levels opens the level panel.</summary>
public sealed class Menu : Component
{
    public const string MenuScene = AnimalConnectGame.MenuSceneName;
    public const string GameScene = AnimalConnectGame.GameSceneName;

    public Button? startButton;
    public Button? levelsButton;
    public LevelSelectPanel? levelSelectPanel;
    public AudioSource? audioSource;
    public AudioClip? startGameSound;

    protected override void Start()
    {
        startButton?.OnClick.AddListener(OnStart);
        levelsButton?.OnClick.AddListener(() => levelSelectPanel?.Show());
    }

    private void OnStart()
    {
        if (startGameSound is not null) audioSource?.PlayOneShot(startGameSound);
        Play(1);
    }

    /// <summary>Saves the level and opens the game scene.</summary>
    public static void Play(int level)
    {
        Prefs.SetInt(GameController.LevelKey, level);
        Scenes.Load(GameScene);
    }
}
