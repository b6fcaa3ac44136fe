/*
 * Checks what the lasers hit and when a brick near the bottom brings up the warning or ends the
 * game. Each test empties the board and places its own bricks, so every position and hit point
 * count is known. A ball fired straight up sets off the item above the launcher, and the test
 * waits for that item to switch off before it reads the bricks.
 */
using GameAdd_BrickBreak;
using Platform;
using Shell;

namespace Games.Tests.BrickBreaker.Screen;

public sealed class LaserAndEndTests : BrickFixture
{
    [Fact]
    public void A_row_laser_takes_five_from_each_brick_on_its_row_and_is_used_up()
    {
        OpenEmpty();
        var seven = PutBrick(-1.2f, 1.2f, 7);
        var five = PutBrick(1.2f, 1.2f, 5);
        var above = PutBrick(1.2f, 3.6f, 7);
        PutBrick(1.8f, 4.8f, 999);
        var laser = PutItem("crashRow", 0, 1.2f);
        FireUp();
        StepUntil(() => !laser.ActiveSelf, 2);
        // The laser takes five: 7 leaves 2, and 5 leaves 0, which removes the brick. The brick at
        // y = 3.6 is off the row and keeps its 7.
        Assert.Equal(2, seven.hp);
        Assert.Equal("2", seven.textHp.Text);
        Assert.False(five.SceneObject.ActiveSelf);
        Assert.Equal(7, above.hp);
        Assert.Contains(ObjectPool.Instance!.ListSpwan(LaserBeam.Key), b => b.ActiveSelf);
    }

    [Fact]
    public void A_cross_laser_hits_its_row_and_its_column_in_one_go()
    {
        OpenEmpty();
        var row = PutBrick(-1.8f, 1.2f, 9);
        var column = PutBrick(0, 3.0f, 4);
        var elsewhere = PutBrick(1.2f, 3.0f, 9);
        PutBrick(1.8f, 4.8f, 999);
        var cross = PutItem("crashCross", 0, 1.2f);
        FireUp();
        StepUntil(() => !cross.ActiveSelf, 2);
        // The brick on the row drops from 9 to 4 and the one in the column, with 4, is gone. The
        // third shares neither line with the item.
        Assert.Equal(4, row.hp);
        Assert.False(column.SceneObject.ActiveSelf);
        Assert.Equal(9, elsewhere.hp);
    }

    [Fact]
    public void A_brick_stepped_into_the_game_over_line_loses_and_saves_the_level()
    {
        OpenEmpty(level: 6);
        PutBrick(-1.8f, -1.9f, 999);
        FireUp();
        StepUntil(() => Board.warning!.ActiveSelf, 1);
        StepUntil(() => Menu._isLose, 20);
        Assert.Equal("Try Again!", EndTitle());
        Assert.Equal(DialogEndState.Lose, EndState);
        Assert.False(Spawner.SceneObject.ActiveSelf);
        Assert.Equal(6, Prefs.GetInt(MenuController.LevelKey));
        // A new store reads the file itself, which shows that the level was saved and not only
        // held in memory.
        Assert.Equal(6, new PreferencesStore(PrefsFile).GetInt(MenuController.LevelKey));
    }

    [Fact]
    public void The_warning_shows_while_any_brick_is_inside_its_line()
    {
        OpenEmpty();
        var first = PutBrick(-1.8f, -0.6f, 999);
        PutBrick(1.8f, -0.6f, 999);
        PutBrick(0, 4.8f, 999);
        Board.Transform.TweenMoveY(-0.5f, 0.1f);
        Host.Advance(0.3);
        Assert.True(Board.warning!.ActiveSelf);
        // Two bricks are inside the line, so removing one must leave the warning on; it goes off
        // only once the board has lifted the other out.
        first.cleanAfterBroken();
        Host.Advance(0.1);
        Assert.True(Board.warning.ActiveSelf);
        Board.Transform.TweenMoveY(1f, 0.1f);
        Host.Advance(0.3);
        Assert.False(Board.warning.ActiveSelf);
    }
}
