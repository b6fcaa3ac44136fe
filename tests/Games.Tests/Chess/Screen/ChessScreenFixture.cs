using System.Numerics;
using Chess;
using DesignPattern;
using Platform;
using Platform.Services;
using Platform.Services.Ads;
using Shell;

namespace Games.Tests.Chess.Screen;

/// <summary>
/// The chess scene on a test host with input and canvases, over the shell it needs: the event bus, an ad manager on
/// the scripted mediation client and the dialog manager. Points are found from the laid-out widgets.
/// </summary>
public abstract class ChessScreenFixture : IDisposable
{
    protected const string RewardUnit = "2222222222222222";

    private readonly string folder = Path.Combine(Path.GetTempPath(), "chess-screen-" + Guid.NewGuid().ToString("N"));

    protected ChessScreenFixture()
    {
        Directory.CreateDirectory(folder);
        Prefs.Use(new PreferencesStore(Path.Combine(folder, "prefs.json")));
        Host = new TestHost(new SceneTable().Add(ChessScene.Name, ChessScene.BuildIndex, ChessScene.Build));
        Host.Host.AddUi();
        Haptics.Device = Buzzes;
        ShellServices.Use(ShellServices.Scripted(Mediation, ServiceSettings.Parse($$"""{"RewardedAdUnitId": "{{RewardUnit}}"}""")));
        var shell = new SceneObject("Shell");
        SceneObject.DontDestroyOnLoad(shell);
        Bus = shell.AddComponent<Observer>();
        var ads = shell.AddComponent<AdMgr>();
        ads.FindCollapsibleBanner = () => null;
        ads.OnInit();
        Mediation.RaiseSdkInitialized();
        Dialogs = DialogCanvas.Build(shell.Transform);
        Host.Load(ChessScene.Name);
        Host.Step();
    }

    protected TestHost Host { get; }
    protected ScriptedMediationClient Mediation { get; } = new();
    protected RecordingHaptics Buzzes { get; } = new();
    protected Observer Bus { get; }
    protected DialogManager Dialogs { get; }

    protected static GameManager Manager => GameManager.Instance!;
    protected static VeskChess2D Board => VeskChess2D.Instance!;

    /// <summary>Opens a game against the computer as white at a quick depth and waits for the start fade.</summary>
    protected void StartAgainstComputer(EnumColor colour = EnumColor.ColorWhile, int depth = DifficultyLevels.EasyDepth)
    {
        Click(Manager.ButonPlayAi);
        Click(colour == EnumColor.ColorWhile ? Manager.ButonPlayWhile : Manager.ButonPlayBlack);
        Manager.Deep = depth;
        Click(Manager.ButonStart);
        Host.Advance(1.6);
    }

    protected void StartTwoPlayers()
    {
        Click(Manager.ButonPlayToPlay);
        Host.Advance(1.6);
    }

    /// <summary>A new game from <paramref name="fen"/> in place of the start position.</summary>
    protected void UsePosition(string fen) => Board.StartingFen = fen;

    protected void Click(ButonAction button) => Host.TapCenter(button);

    protected void TapSquare(string square) => Tap(SquarePoint(square));

    protected void DragPiece(string from, string to) => Host.Drag(Host.ToPointer(SquarePoint(from)), Host.ToPointer(SquarePoint(to)));

    /// <summary>Taps the two squares of a move and lets its slide finish.</summary>
    protected void TapMove(string from, string to)
    {
        TapSquare(from);
        TapSquare(to);
        Host.Advance(0.5);
    }

    protected PieceMover Square(string name) => Board.ListPieces[Index(name)];

    protected static int Index(string square) => (square[0] - 'a') + 8 * ('8' - square[1]);

    protected Sprite? SpriteOn(string square) => Square(square).pirceChess.ImagePirce!.Sprite;

    protected string Fen => FEN.BoardToFen(Board.board);

    public void Dispose()
    {
        Host.Dispose();
        Haptics.Device = null!;
        Prefs.Use(new PreferencesStore(Path.Combine(folder, "unused.json")));
        try { Directory.Delete(folder, recursive: true); } catch (IOException) { }
        GC.SuppressFinalize(this);
    }

    private Vector2 SquarePoint(string square) => TestHost.CenterOf(Square(square).GetComponent<RectTransform>()!);

    private void Tap(Vector2 screenPoint) => Host.Tap(Host.ToPointer(screenPoint));
}

/// <summary>Records every vibration the game asks of the device.</summary>
public sealed class RecordingHaptics : IHaptics
{
    public List<int> Vibrations { get; } = new();

    public void Light() { }
    public void Vibrate(int milliseconds) => Vibrations.Add(milliseconds);
    public void Vibrate(long[] pattern, int repeat) { }
    public void Cancel() { }
}
