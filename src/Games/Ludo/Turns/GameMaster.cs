using DesignPattern;
using Platform;
using Shell;

namespace MiniGame_Ludo;

/// <summary>Keeps the chosen colours and players between the menu and the game, owns the die table and reloads on replay.</summary>
public sealed class GameMaster : SingletonComponent<GameMaster>
{
    public SceneObject? _gameplay;
    private List<int>? _numberRandom;

    public Token.TokenType[] SelectedTokens { get; set; } = [];
    public Token.TokenPlayer[] SelectedTokenPlayers { get; set; } = [];
    public IReadOnlyList<int> DieFaces => _numberRandom ??= DieTable.Build();

    protected override void Start()
    {
        AdMgr.Instance.OnBannerView = true;
        SelectedTokens = [Token.TokenType.Blue, Token.TokenType.Red, Token.TokenType.Green, Token.TokenType.Yellow];
        SelectedTokenPlayers = [Token.TokenPlayer.Human, Token.TokenPlayer.Computer, Token.TokenPlayer.Human, Token.TokenPlayer.Computer];
        _numberRandom = DieTable.Build();
        Observer.Instance?.AddObserver(GameEventsConfig.OnReplayMiniGame, OnReplayMiniGame);
    }

    protected override void OnDestroy()
    {
        Observer.Instance?.RemoveObserver(GameEventsConfig.OnReplayMiniGame, OnReplayMiniGame);
        base.OnDestroy();
    }

    public void OnPlay() => _gameplay?.SetActive(true);

    public void OnReplayMiniGame(ObserverParam? data) => LoadingSceneMgr.Instance.LoadSceneByName(Scenes.ActiveSceneName, null);

    /// <summary>One roll, drawn from the engine's shared random source so a seeded run plays the same game.</summary>
    public int OnGetNumber() => DieFaces[Rand.Range(0, DieTable.Size)];
}
