/*
 * Runs PathRules without a scene: a Table loads the 5 by 5 level below, and presses, hovers and
 * releases go straight to the rules by cell. Results are read from GameData, which holds paths,
 * cell colours and joined flags, and from the recording view, which counts sounds and wins.
 * AssertInvariants works out ownership, segments and flags again from the paths alone, so it
 * catches the copies of that state drifting apart.
 */
using GameAdd_DotConnect;
using Platform;

namespace Games.Tests.DotConnect;

public sealed class PathRulesTests
{
    // y=4: G . G . .
    // y=2: B . . . B
    // y=0: R . . . R
    private const string Level = """{"r":"5","l":[{"v":[{"x":"0","y":"0"},{"x":"4","y":"0"}]},{"v":[{"x":"0","y":"2"},{"x":"4","y":"2"}]},{"v":[{"x":"0","y":"4"},{"x":"2","y":"4"}]}]}""";
    /// <summary>
    /// Colours number the pairs in the order of the level text, from 1, because 0 marks a free
    /// cell.
    /// </summary>
    private const int Red = 1, Blue = 2, Green = 3;

    [Fact]
    public void Pressing_an_empty_cell_changes_nothing_and_a_drag_from_it_draws_nothing()
    {
        var t = new Table(Level);
        t.Drag((2, 1), (1, 1), (0, 1));
        Assert.False(t.Data.isHolding);
        Assert.All(t.Data.paths, p => Assert.Empty(p));
        Assert.Empty(t.View.Segments);
    }

    [Fact]
    public void Pressing_a_dot_starts_its_colour_afresh_erasing_a_joined_path_of_it()
    {
        var t = new Table(Level);
        t.Drag((0, 0), (1, 0), (2, 0), (3, 0), (4, 0));
        Assert.Equal(1, t.Data.linkedLines[Red]);

        // The press is on the far dot, so the new path starts at (4, 0) and not at the dot the old
        // one began from.
        t.Rules.OnPress(4, 0);
        Assert.Equal(t.Cells((4, 0)), t.Path(Red));
        Assert.Equal(0, t.Data.linkedLines[Red]);
        Assert.Equal(Red, t.Data.pickColor);
        Assert.True(t.Data.isHolding);
        t.AssertInvariants();
    }

    [Fact]
    public void Pressing_the_end_of_an_unfinished_path_goes_on_from_it_silently_and_a_middle_cell_cuts_the_path_back_to_it()
    {
        var t = new Table(Level);
        t.Drag((0, 0), (1, 0), (2, 0), (3, 0));
        // Taken as a base: going on from the end adds no sound, while the cut further down adds
        // exactly one.
        var sounds = t.View.Sounds;

        t.Rules.OnPress(3, 0);
        Assert.Equal(t.Cells((0, 0), (1, 0), (2, 0), (3, 0)), t.Path(Red));
        Assert.Equal(sounds, t.View.Sounds);
        t.Rules.OnRelease();

        t.Rules.OnPress(1, 0);
        Assert.Equal(t.Cells((0, 0), (1, 0)), t.Path(Red));
        Assert.Equal(sounds + 1, t.View.Sounds);
        // Drawing resumes from the cut, so (1, 1) joins on to (1, 0) and not to the old end.
        t.Rules.OnHover(1, 1);
        Assert.Equal(t.Cells((0, 0), (1, 0), (1, 1)), t.Path(Red));
        t.AssertInvariants();
    }

    [Fact]
    public void A_skipped_cell_is_not_taken_until_the_pointer_is_next_to_the_end_again_and_moving_back_pulls_the_path_back_silently()
    {
        var t = new Table(Level);
        t.Rules.OnPress(0, 0);
        // Two cells away from the end, so it is ignored; the rules do not fill in the gap for a
        // fast pointer.
        t.Rules.OnHover(2, 0);
        Assert.Equal(t.Cells((0, 0)), t.Path(Red));
        foreach (var (x, y) in new[] { (1, 0), (2, 0), (2, 1), (3, 1) }) t.Rules.OnHover(x, y);
        var sounds = t.View.Sounds;

        // Both cells are already in the path, so each hover shortens it to that cell: five cells
        // become four, then three.
        t.Rules.OnHover(2, 1);
        t.Rules.OnHover(2, 0);
        Assert.Equal(t.Cells((0, 0), (1, 0), (2, 0)), t.Path(Red));
        Assert.Equal(sounds, t.View.Sounds);
        t.AssertInvariants();
    }

    [Fact]
    public void Crossing_another_colours_path_keeps_the_part_before_the_cell_and_the_cell_is_entered_on_the_next_frame()
    {
        var t = new Table(Level);
        t.Drag((0, 2), (1, 2), (2, 2), (3, 2), (4, 2));
        Assert.Equal(1, t.Data.linkedLines[Blue]);

        t.Rules.OnPress(0, 0);
        // The hover on (2, 2) only cuts blue back to two cells and frees the cell. Red takes it on
        // a second hover of the same cell, so the caller has to keep sending hovers while the
        // pointer rests.
        foreach (var (x, y) in new[] { (1, 0), (2, 0), (2, 1), (2, 2) }) t.Rules.OnHover(x, y);
        Assert.Equal(t.Cells((0, 2), (1, 2)), t.Path(Blue));
        Assert.Equal(0, t.Data.linkedLines[Blue]);
        Assert.Equal(0, t.Data.ColorData[t.Id(2, 2)]);

        t.Rules.OnHover(2, 2);
        Assert.Equal(Red, t.Data.ColorData[t.Id(2, 2)]);
        t.AssertInvariants();
    }

    [Fact]
    public void Another_colours_dot_blocks_the_drawing_and_the_own_start_dot_pulls_the_whole_path_back()
    {
        var t = new Table(Level);
        t.Rules.OnPress(0, 0);
        t.Rules.OnHover(0, 1);
        t.Rules.OnHover(0, 2);
        Assert.Equal(t.Cells((0, 0), (0, 1)), t.Path(Red));
        Assert.Equal(Blue, t.Data.DotColorData[t.Id(0, 2)]);

        // After the blocked dot the path still ends at (0, 1), so it can grow to (1, 1) and (1,
        // 0). The start dot is next to that end, and entering it leaves one cell.
        t.Rules.OnHover(1, 1);
        t.Rules.OnHover(1, 0);
        t.Rules.OnHover(0, 0);
        Assert.Equal(t.Cells((0, 0)), t.Path(Red));
        t.AssertInvariants();
    }

    [Fact]
    public void Joining_a_pair_stops_the_drawing_until_the_next_press()
    {
        var t = new Table(Level);
        t.Rules.OnPress(0, 4);
        t.Rules.OnHover(1, 4);
        t.Rules.OnHover(2, 4);
        Assert.Equal(1, t.Data.linkedLines[Green]);
        // Joining resets the picked colour to 0 without a release, so the next hover is ignored
        // although it is next to the path's end.
        Assert.Equal(0, t.Data.pickColor);

        t.Rules.OnHover(2, 3);
        Assert.Equal(t.Cells((0, 4), (1, 4), (2, 4)), t.Path(Green));
        t.AssertInvariants();
    }

    [Fact]
    public void The_level_is_won_with_free_cells_left_once_every_pair_is_joined_and_then_nothing_changes()
    {
        var t = new Table(Level);
        t.Drag((0, 0), (1, 0), (2, 0), (3, 0), (4, 0));
        t.Drag((0, 2), (1, 2), (2, 2), (3, 2), (4, 2));
        Assert.False(t.Data.isWin);
        // The three paths cover 5 + 5 + 3 = 13 of 25 cells, so a win does not need a full board.
        t.Drag((0, 4), (1, 4), (2, 4));

        Assert.True(t.Data.isWin);
        Assert.False(t.Data.isHolding);
        Assert.Equal(1, t.View.Wins);
        // The inner lists are copied too; otherwise a later change to a path would show up on both
        // sides of the comparison.
        var paths = t.Data.paths.Select(p => p.ToList()).ToList();
        t.Drag((4, 0), (4, 1));
        t.Rules.OnHover(3, 3);
        Assert.Equal(paths, t.Data.paths);
        Assert.Equal(1, t.View.Wins);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_seeded_run_of_random_gestures_keeps_every_invariant(int seed)
    {
        var t = new Table(Level);
        var rng = new Random(seed);
        // The run stops early on a win, since nothing changes after one. The fixed seed makes a
        // failing run repeatable.
        for (var step = 0; step < 3000 && !t.Data.isWin; step++)
        {
            var (x, y) = (rng.Next(5), rng.Next(5));
            switch (rng.Next(10))
            {
                case 0: t.Rules.OnPress(x, y); break;
                case 1: t.Rules.OnRelease(); break;
                // Eight gestures in ten are hovers. Offsets of -1 to 1 on both axes also give
                // diagonal and unmoved cells, which the rules have to cope with, and the clamp
                // keeps them on the board.
                default:
                    // Mostly a step next to the drawing end, as a finger moves.
                    if (rng.Next(3) > 0 && t.Data.lasttx >= 0)
                        (x, y) = (Math.Clamp(t.Data.lasttx + rng.Next(-1, 2), 0, 4), Math.Clamp(t.Data.lastty + rng.Next(-1, 2), 0, 4));
                    t.Rules.OnHover(x, y);
                    break;
            }
            // Checked after every gesture, so a failure points at the step that caused it.
            t.AssertInvariants();
        }
    }
}
