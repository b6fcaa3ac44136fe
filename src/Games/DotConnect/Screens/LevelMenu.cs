/*
 * Handles the pack menu's clicks: a pack button stores the pack and its saved level in GameData
 * and loads the game scene, and the back button notifies the observer instead. PackMenuScene must
 * fill the button fields before Start attaches the handlers.
 */
using DesignPattern;
using Platform;
using Shell;

namespace GameAdd_DotConnect;

/// <summary>The pack menu: five packs by button name, and the way home.</summary>
public sealed class LevelMenu : Component
{
    /// <summary>
    /// The position is the pack number, so "btnhard" selects pack 3; PackMenuScene names its
    /// buttons from this list.
    /// </summary>
    public static readonly string[] PackButtons = ["btneasy", "btnmedium", "btnadvanced", "btnhard", "btnexpert"];

    public Button?[] packButtons = [];
    public Button? btnBack;

    protected override void Start()
    {
        var data = GameData.getInstance();
        data.isWin = false;
        data.isLock = false;
        AdMgr.Instance.OnBannerView = true;
        foreach (var button in packButtons)
            if (button is not null) button.OnClick.AddListener(() => selectDifficulty(button));
        btnBack?.OnClick.AddListener(backMain);
    }

    public void selectDifficulty(Button button)
    {
        var data = GameData.getInstance();
        // Set while the tips panel is opening, open or closing.
        if (data.isLock) return;
        GameManager.getInstance().playSfx("click");
        var pack = Array.IndexOf(PackButtons, button.SceneObject.Name);
        if (pack >= 0) GameData.difficulty = pack;
        // Must follow the pack assignment, because each pack has its own saved level.
        data.cLevel = Progress.Level(GameData.difficulty);
        Scenes.Load(DotConnectGame.GameSceneName);
    }

    public void backMain()
    {
        GameManager.getInstance().playSfx("click");
        Observer.Instance?.Notify(GameEventsConfig.OnBackHomeMenu, null);
    }
}
