using System.Numerics;
using DesignPattern;
using GameAdd_TicTacToe;
using Platform;
using Platform.Services;
using Platform.Services.Ads;
using Shell;

namespace Games.Tests.TicTacToe.Screen;

/// <summary>
/// The app's first scene with the whole shell on scripted service clients, a menu scene and the tic-tac-toe scene,
/// on a stepped clock with a fresh preferences file. Helpers tap widgets and board cells where they are drawn.
/// </summary>
[Collection(SharedStateCollection.Name)]
public abstract class TicTacToeSceneFixture : IDisposable
{
    protected const string RewardUnit = "2222222222222222";
    private readonly string folder = Path.Combine(Path.GetTempPath(), "ttt-scene-" + Guid.NewGuid().ToString("N"));
    private readonly SceneTable table = new();

    protected TicTacToeSceneFixture()
    {
        Directory.CreateDirectory(folder);
        Prefs.Use(new PreferencesStore(Path.Combine(folder, "prefs.json")));
        GameConfig.TimeDelayShowAd = 30f;
        table.Add(AppRoot.BootSceneName, AppRoot.BootBuildIndex, _ =>
        {
            ShellServices.Use(ShellServices.Scripted(Mediation,
                ServiceSettings.Parse($$"""{"MediationSdkKey": "key", "RewardedAdUnitId": "{{RewardUnit}}"}""")));
            AppRoot.Build();
            AnalyticsMgr.Instance.CreateTracker = kind => kind == AnalyticType.Events ? Events : null;
        });
        table.Add(GameConfig.NameSceneMenu, GameMgr.MenuBuildIndex, _ => Camera.Create());
        table.Add(TicTacToeScene.Name, TicTacToeScene.BuildIndex, TicTacToeScene.Build);
        Host = new TestHost(table);
        Host.Host.AddUi();
        Host.Host.AddWorldDrawing();
        Rand.Seed(11);
    }

    protected TestHost Host { get; }
    protected ScriptedMediationClient Mediation { get; } = new();
    protected RecordedEvents Events { get; } = new();

    protected static GameAdd_TicTacToeUI Ui => SceneObject.FindFirstActive<GameAdd_TicTacToeUI>()!;
    protected static GameAdd_TicTacToe.GameAdd_TicTacToe Controller => GameAdd_TicTacToe.GameAdd_TicTacToe.Instance;
    protected static GameAdd_TicTacToe_Input Input => Controller.InputType!;
    protected static DialogManager Dialogs => DialogManager.Instance;
    protected static string CurrentDialog => Dialogs.GetNameCurrentDialog();
    protected static string? ToastText => Dialogs._txtFloating is { } toast && toast.SceneObject.ActiveSelf ? toast._txt_MessageShow?.Value : null;

    /// <summary>Starts the app, waits for the menu, then taps the game's button in the menu and waits for its scene.</summary>
    protected void LaunchGame()
    {
        Host.Load(AppRoot.BootSceneName);
        // The app manager turns the log off at start-up; the tests want to see errors.
        Host.Step();
        Log.Enabled = true;
        StepUntil(() => Scenes.ActiveSceneName == GameConfig.NameSceneMenu && !LoadingSceneMgr.Instance.IsLoading, 12);
        // The ad library reports ready; the adapter wires the rewarded events a little later.
        Mediation.RaiseSdkInitialized();
        Host.Advance(2.5);
        var menuButton = SceneObject.FindAllActive<MiniGameButton>().Single(b => b.SceneName == TicTacToeScene.Name);
        TapButton(menuButton._btnMiniGame);
        StepUntil(() => Scenes.ActiveSceneName == TicTacToeScene.Name && !LoadingSceneMgr.Instance.IsLoading, 5);
        Host.Advance(0.5);
    }

    protected void StepUntil(Func<bool> done, double seconds) => Host.StepUntil(done, seconds);

    protected void TapButton(Platform.Button? button)
    {
        Assert.NotNull(button);
        Host.TapCenter(button);
    }

    /// <summary>A tap at a screen point given y up; the backend's pointer counts y down.</summary>
    protected void TapScreen(Vector2 point) => Host.Tap(Host.ToPointer(point));

    /// <summary>The screen point of a cell's centre on the drawn board.</summary>
    protected static Vector2 CellPoint(int x, int y)
    {
        var board = Ui._rectBoard!;
        Span<Vector3> corners = stackalloc Vector3[4];
        board.GetWorldCorners(corners);
        var n = TypeBoardTable.SizeOf(Ui._scrollTypeBoard!._boardGameType);
        var min = new Vector2(corners[0].X, corners[0].Y);
        var size = new Vector2(corners[2].X, corners[2].Y) - min;
        return min + size * new Vector2((x + 0.5f) / n, (y + 0.5f) / n);
    }

    protected void TapCell(int x, int y) => TapScreen(CellPoint(x, y));

    /// <summary>Starts a game from the start panel's buttons and waits until the board takes input.</summary>
    protected void StartFromStartPanel(Platform.Button? button)
    {
        TapButton(button);
        StepUntil(() => Ui._canvasPlay!.Interactable, 2);
    }

    /// <summary>The computer button, then Select in the difficulty dialog at <paramref name="difficulty"/>; waits until the board takes input.</summary>
    protected void StartVersusComputer(Difficulty difficulty)
    {
        GameSettingMgr._Difficulty = difficulty;
        TapButton(Ui._btnAI);
        StepUntil(() => CurrentDialog == nameof(DialogIndex.DialogDifficulty), 1);
        Host.Advance(0.5);
        TapButton(Assert.IsType<DialogDifficulty>(Dialogs.CurrentDialog)._btn_SelectDifficulty);
        StepUntil(() => Controller.IsGameStart && Ui._canvasPlay!.Interactable, 3);
    }

    protected static GameAdd_TicTacToe_LevelMode LevelList => SceneObject.FindFirstActive<GameAdd_TicTacToe_LevelMode>()!;

    protected static DialogEnd EndDialog => Assert.IsType<DialogEnd>(Dialogs.CurrentDialog);

    /// <summary>Steps until the end dialog is up and its pop-in is over.</summary>
    protected void WaitForEndDialog(double seconds = 4)
    {
        StepUntil(() => CurrentDialog == nameof(DialogIndex.DialogEnd), seconds);
        Host.Advance(0.5);
    }

    /// <summary>Opens the campaign list and waits for its fade-in.</summary>
    protected void OpenCampaign()
    {
        TapButton(Ui._btnCampaign);
        StepUntil(() => Ui._canvasLevel!.Interactable, 2);
    }

    /// <summary>Marks currently drawn on the board (fixed cells included).</summary>
    protected static int DrawnMarks => Ui.BoardCells.Values.Count(m => m.SceneObject.ActiveSelf);

    protected void MakeRewardReady()
    {
        Mediation.Rewarded.RaiseLoaded(RewardUnit);
        Host.Step();
        Assert.True(AdMgr.Instance.IsRewardReady);
    }

    /// <summary>The rewarded ad shown now is watched to its end and closed.</summary>
    protected void WatchReward()
    {
        Mediation.Rewarded.RaiseReward(RewardUnit);
        Mediation.Rewarded.RaiseHidden(RewardUnit);
        Host.Advance(0.1);
    }

    public void Dispose()
    {
        Host.Dispose();
        Log.Enabled = true;
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        GC.SuppressFinalize(this);
    }
}
