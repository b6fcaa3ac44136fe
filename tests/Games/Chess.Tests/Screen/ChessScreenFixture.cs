using System.Numerics;
using Chess;
using DesignPattern;
using Platform;
using Platform.Services;
using Shell;

namespace Games.Tests.Chess.Screen;

/// <summary>
/// The chess scene opened alone on a test host over the shell it needs: the event bus, an ad manager on the
/// scripted mediation client and the dialog manager. Points are found from the laid-out widgets. The computer's
/// searches run on a clock that moves on at every read, so each ends after a bounded number of nodes, not seconds.
/// </summary>
public abstract class ChessScreenFixture : GameFixture
{
    /// <summary>The computer's 3 s of thinking end after about 20 clock reads, some 20 000 nodes.</summary>
    private static readonly TimeSpan ClockStep = TimeSpan.FromMilliseconds(150);

    protected ChessScreenFixture() : base(new ChessGame())
    {
        OpenAlone();
        Board.SearchClock = new SteppedSearchClock(ClockStep);
    }

    protected override ServiceSettings Settings => ServiceSettings.Parse($$"""{"RewardedAdUnitId": "{{RewardUnit}}"}""");
    protected Observer Bus => Observer.Instance!;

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

    private Vector2 SquarePoint(string square) => TestHost.CenterOf(Square(square).GetComponent<RectTransform>()!);

    private void Tap(Vector2 screenPoint) => Host.Tap(Host.ToPointer(screenPoint));
}
