using Chess;

namespace Games.Tests.Chess.Screen;

/// <summary>The computer searches on another thread: frames go on while it thinks, and leaving the game drops its move.</summary>
public sealed class ChessThinkingTests : ChessScreenFixture
{
    private const int ThinkingFrames = 30;
    private readonly GatedSearchClock clock = new();

    public ChessThinkingTests() => Board.SearchClock = clock;

    [Fact]
    public void Frames_keep_running_while_the_hard_computer_thinks_and_its_move_comes_when_the_search_ends()
    {
        StartAgainstComputer(depth: DifficultyLevels.HardDepth);
        TapMove("e2", "e4");
        StepUntil(() => Board.IsThinking, 3);
        var marker = Assert.Single(Platform.SceneObject.FindAllActive<ThinkingMarker>());

        // The held search never ends on its own: a search inside a frame would never let these frames return.
        // How long the frames take is the benchmark's to measure (chess-thinking-frames).
        Host.Step(ThinkingFrames);
        Assert.True(Board.IsThinking);
        Assert.True(marker.Shown!.ActiveSelf);
        Assert.Equal(1, Board.board.ply);

        clock.Open();
        StepUntil(() => Board.board.ply == 2, 5);
        Assert.False(Board.IsThinking);
        Host.Step();
        Assert.False(marker.Shown.ActiveSelf);
    }

    [Fact]
    public void Back_during_the_search_cancels_it_and_no_move_or_callback_follows()
    {
        StartAgainstComputer(depth: DifficultyLevels.HardDepth);
        TapMove("e2", "e4");
        StepUntil(() => Board.IsThinking, 3);
        var turns = 0;
        Board.OnWhiteTurn += () => turns++;
        Board.OnBlackTurn += () => turns++;

        Click(Manager.BtnBack);
        Assert.False(Board.IsThinking);
        clock.Open();
        Host.Advance(2);

        Assert.Equal(1, Board.board.ply);
        Assert.Equal(0, turns);
    }
}
