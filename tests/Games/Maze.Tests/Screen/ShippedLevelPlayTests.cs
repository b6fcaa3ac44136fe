/*
 * Plays each level from 1 to LevelStore.LastLevel by dragging the solver's route, and expects a
 * win with time left.
 */
using GameAdd_Maze;
using Platform;

namespace Games.Tests.Maze.Screen;

[Trait("Category", "LongRunning")]
public sealed class ShippedLevelPlayTests : MazeFixture
{
    public static TheoryData<int> Levels() => [.. Enumerable.Range(1, LevelStore.LastLevel)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_solvers_route_dragged_by_pointer_wins_the_level_in_time(int level)
    {
        OpenLevel(level);
        var model = MazeModel.From(LevelStore.Load(level)!);
        PlayRoute(model, MazeSolver.Solve(model)!);
        Assert.Equal(GameController.WinText, EndTitle());
        Assert.True(Controller._timeCount > 0);
        // A win stores the next level's number; on the last level Min keeps it at LastLevel.
        Assert.Equal(Math.Min(level + 1, LevelStore.LastLevel), Prefs.GetInt(MazeProgress.Key));
    }
}
