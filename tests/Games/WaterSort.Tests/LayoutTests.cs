/*
 * Checks where tubes are placed, how camera and background fit the screen, and what the level
 * panel shows. Expected positions are worked out again from the spacing D and a 1080 by 1920
 * screen, and compared with what the manager returns. The last tests cover the panel's show and
 * hide states and a level file that cannot be read.
 */
using System.Numerics;
using GameAdd_WaterSort;
using Platform;

namespace Games.Tests.WaterSort;

public sealed class LayoutTests : WaterSortSceneFixture
{
    private const float D = WaterSortScene.DistanceBetweenHolders;

    /// <summary>
    /// Three tubes are given the width of four, while five and six get one spacing each. The wider
    /// figure only adds margin, as the tubes still stand D apart around x = 0.
    /// </summary>
    [Theory]
    [InlineData(3, 4 * D)]
    [InlineData(5, 5 * D)]
    [InlineData(6, 6 * D)]
    public void Up_to_six_tubes_stand_in_one_row_centred_one_unit_below(int count, float width)
    {
        OpenAt(1);
        var positions = Manager.PositionsForHolders(count, out float expectWidth);
        Assert.Equal(width, expectWidth, 4);
        Assert.All(positions, p => Assert.Equal(-1, p.Y, 4));
        Assert.Equal(0, positions.Average(p => p.X), 4);
        Assert.All(positions.Zip(positions.Skip(1)), pair => Assert.Equal(D, pair.Second.X - pair.First.X, 4));
    }

    [Fact]
    public void Seven_tubes_stand_four_above_three_a_sixth_of_the_view_from_the_middle()
    {
        OpenAt(1);
        var positions = Manager.PositionsForHolders(7, out float expectWidth);
        Assert.Equal(5 * D, expectWidth, 4);
        // The height of a view that is expectWidth wide on this portrait screen. The rows stand a
        // sixth of it above and below y = -1.
        float v = expectWidth * 1920 / 1080;
        Assert.All(positions.Take(4), p => Assert.Equal(v / 6 - 1, p.Y, 3));
        Assert.All(positions.Skip(4), p => Assert.Equal(-v / 6 - 1, p.Y, 3));
        // Each row is centred by itself: four tubes start at -1.5 D and three at -D.
        Assert.Equal(-1.5f * D, positions[0].X, 4);
        Assert.Equal(-D, positions[4].X, 4);
    }

    [Fact]
    public void A_five_tube_level_on_1080_by_1920_sizes_the_camera_to_about_6_667()
    {
        OpenAt(11);
        Assert.Equal(5, Tubes.Count);
        // Orthographic size is half the view's height, so showing 7.5 units across takes 7.5 * 0.5
        // * 1920 / 1080, about 6.667.
        Assert.Equal(7.5f * 0.5f * 1920 / 1080, Camera.Main!.OrthographicSize, 3);
        Assert.Equal(Enumerable.Range(0, 5).Select(i => "Holder_" + i), Tubes.Select(t => t.SceneObject.Name));
    }

    [Fact]
    public void A_fourteen_tube_level_keeps_every_tube_inside_the_view()
    {
        OpenAt(400);
        Assert.Equal(14, Tubes.Count);
        var view = Camera.Main!.ViewBounds;
        foreach (var tube in Tubes)
        {
            // Takes a point five local units up the tube, so the tube's own scale counts, and asks
            // for another half unit of room above it.
            var top = tube.Transform.TransformPoint(new Vector3(0, 5, 0));
            Assert.InRange(tube.Transform.Position.X, view.Min.X, view.Max.X);
            Assert.InRange(top.Y + 0.5f, view.Min.Y, view.Max.Y);
        }
    }

    /// <summary>
    /// The view is twice the size high, here 10, and the larger of the two ratios wins. On 1080 by
    /// 2400 it is 4.5 by 10, so a 1 by 2 picture needs 4.5 for the width and 5 for the height, and
    /// gets 5.
    /// </summary>
    [Theory]
    [InlineData(2160, 1080, 2, 1, 5, 10)]
    [InlineData(1080, 1920, 2, 1, 5, 10f * 1080 / 1920 * 1920 / 1080)]
    [InlineData(1080, 2400, 1, 2, 5, 5)]
    public void The_background_covers_the_view_keeping_its_shape(float width, float height, float sx, float sy, float size, float scale) =>
        Assert.Equal(scale, FillScreen.ScaleFor(size, width, height, new Vector2(sx, sy)), 3);

    [Fact]
    public void On_level_two_the_panel_shows_undo_and_skip_and_hides_the_hint()
    {
        OpenAt(2);
        Assert.Equal(" LEVEL\n 2", Panel._lvlTxt!.Value);
        Assert.True(Panel._btnUndo!.ActiveSelf);
        Assert.True(Panel._btnSkip!.ActiveSelf);
        Assert.False(Panel.txtTutorial!.SceneObject.ActiveSelf);
        Assert.False(Manager.IsTutorial);
    }

    [Fact]
    public void The_panel_hides_and_shows_with_its_fades_and_refuses_a_double_show_or_hide()
    {
        OpenAt(2);
        var panel = Panel;
        var companion = new SceneObject("Companion");
        panel.dependObjects.Add(companion);
        var states = new List<bool>();
        panel.ShowStateChanged += (_, shown) => states.Add(shown);
        // Opening the level has already shown the panel, so another Show has to throw.
        Assert.Throws<InvalidOperationException>(() => panel.Show(false, null));

        bool hidden = false;
        panel.Hide(true, () => hidden = true);
        // The state changes at once, but the callback and the hiding of dependent objects come
        // with the end of the fade.
        Assert.Equal(ShowState.HideAnimation, panel.CurrentShowState);
        StepUntil(() => hidden, 1);
        Assert.False(panel.Showing);
        Assert.False(companion.ActiveSelf);
        Assert.Throws<InvalidOperationException>(() => panel.Hide(false, null));

        panel.Show(false, null);
        Assert.Equal(ShowState.Show, panel.CurrentShowState);
        Assert.True(companion.ActiveSelf);
        // One event for each completed change; the two refused calls added none.
        Assert.Equal([false, true], states);
    }

    [Fact]
    public void An_unreadable_level_file_plays_as_no_tubes_with_a_message_and_skip()
    {
        // Resources.Root is shared by everything that loads, so the finally block puts it back
        // even when opening fails. The broken folder can go before the asserts because the level
        // file is read while the scene opens.
        string shipped = Resources.Root;
        string broken = Path.Combine(Path.GetTempPath(), "watersort-broken-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(broken, ResourceManager.Folder));
        File.WriteAllText(Path.Combine(broken, ResourceManager.Folder, "mode_0.json"), "{\"levels\":[{\"no\":1,");
        try
        {
            Resources.Root = broken;
            OpenAt(1);
        }
        finally
        {
            Resources.Root = shipped;
            Directory.Delete(broken, recursive: true);
        }
        Assert.Empty(Tubes);
        Assert.False(Manager.IsTutorial);
        Assert.Equal(GamePlayPanel.TextNoLevel, Panel.txtTutorial!.Value);
        Assert.True(Panel._btnSkip!.ActiveSelf);
        Assert.Contains(Errors, e => e.Contains("'watersort/mode_0'"));
    }
}
