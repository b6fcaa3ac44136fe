/*
 * Drives the game from the shell's boot through the menu into chess against the engine, then plays
 * by tapping squares and dialog buttons. Both tests start through one helper, which returns the
 * manager and board they go on to check. Squares are picked by index, row by row from a8 = 0 to h1
 * = 63, so e2 is 4 + 8 * 6 = 52 and e4 is 36.
 */
using Chess;
using Platform;
using Shell;

namespace Games.Tests.Chess.Screen;

/// <summary>The shell's real start-up and menu on the shipped registry, with chess as the one game that has a scene.</summary>
public sealed class ChessFromMenuTests : GameFixture
{
    public ChessFromMenuTests() : base(new ChessGame()) { }

    [Fact]
    public void Chess_opens_from_the_menu_and_a_game_against_the_engine_gets_its_answer()
    {
        var (manager, board) = OpenChessAgainstTheEngine();
        Tap(board.ListPieces[52]);
        Assert.True(board.ListPieces[36].pirceChess.HightLightPoint.ActiveSelf);
        Tap(board.ListPieces[36]);
        // Ply 2 means both the human's move and the engine's answer are on the board.
        StepUntil(() => board.board.ply == 2, 8);
        Assert.Equal(EnumTurn.WhiteTurn, manager.enumTurnPresent);
        Assert.Empty(Host.LoggedErrors);
    }

    [Fact]
    public void After_a_mate_the_end_dialogs_replay_starts_a_new_game_and_home_goes_back_to_the_menu()
    {
        var (manager, board) = OpenChessAgainstTheEngine("6k1/5ppp/8/8/8/8/8/R5K1 w - - 0 1");
        // The rook goes from a1 (56) to a8 (0) and mates, because Black's own pawns shut the king
        // in on g8.
        Tap(board.ListPieces[56]);
        Tap(board.ListPieces[0]);
        StepUntil(() => DialogManager.Instance.CurrentDialog is DialogEnd, 2);
        Host.Advance(0.5);
        var end = (DialogEnd)DialogManager.Instance.CurrentDialog!;
        Assert.Equal("You Win", end._txt_Title!.Value);

        Tap(end._btn_Replay!);
        StepUntil(() => board.board.ply == 0 && board.board.State == BoardState.InProgress, 3);
        Host.Advance(2);
        Assert.Equal(EnumTurn.WhiteTurn, manager.enumTurnPresent);
        // The same two taps mate again only if the replay has kept the custom starting position.
        Tap(board.ListPieces[56]);
        Tap(board.ListPieces[0]);
        StepUntil(() => DialogManager.Instance.CurrentDialog is DialogEnd, 2);
        Host.Advance(0.5);

        Tap(end._btn_Home!);
        StepUntil(() => Scenes.ActiveSceneName == GameConfig.NameSceneMenu && !LoadingSceneMgr.Instance.IsLoading, 5);
        Assert.Empty(Host.LoggedErrors);
    }

    /// <summary>Boots to the menu, opens chess with its only button and starts a game as white at the easy depth.</summary>
    private (GameManager Manager, VeskChess2D Board) OpenChessAgainstTheEngine(string? fen = null)
    {
        BootToMenu();
        var menu = (StartView)ViewMgr.Instance.OnGetView(ViewIndex.StartView)!;
        var chess = Assert.Single(menu.GameButtons, b => b.SceneObject.ActiveInHierarchy);
        Assert.Equal("Chess", chess.Title);
        EnterFromMenu();
        var manager = GameManager.Instance!;
        var board = VeskChess2D.Instance!;
        // Must be set before the start button is tapped, since the new game is set up from it.
        if (fen is not null)
            board.StartingFen = fen;
        Tap(manager.ButonPlayAi);
        manager.Deep = DifficultyLevels.EasyDepth;
        Tap(manager.ButonStart);
        Host.Advance(1.6);
        return (manager, board);
    }

    private void Tap(Component target) => Host.TapCenter(target);
}
