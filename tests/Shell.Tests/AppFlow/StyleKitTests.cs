/*
 * Checks the shared look of panels and buttons built through the Ui helpers. Each test makes a
 * canvas, builds elements under it and compares them with the Palette, Metrics and PanelSprites
 * values. Nothing is loaded or stepped, since the results can be read as soon as the elements
 * exist.
 */
using System.Numerics;
using Platform;
using Shell.Style;

namespace Shell.Tests.AppFlow;

public sealed class StyleKitTests : ShellFixture
{
    [Fact]
    public void Panels_of_one_radius_share_a_sliced_picture_whose_shadow_reaches_past_the_placed_rectangle()
    {
        var canvas = Ui.Canvas("Canvas", null, 0);

        var a = Ui.Panel(canvas.Transform, "A", Palette.Surface, 40);
        var b = Ui.Panel(canvas.Transform, "B", Palette.Accent, 40);
        Ui.Place(a.Rect, new Vector2(0.5f), new Vector2(300, 200));

        Assert.Same(a.Face.Sprite, b.Face.Sprite);
        // Colour does not split the shared picture, but radius does: 40 and 40 give one sprite, 20
        // gives another.
        Assert.NotSame(a.Face.Sprite, Ui.Panel(canvas.Transform, "C", Palette.Surface, 20).Face.Sprite);
        Assert.Equal(ImageType.Sliced, a.Face.Type);
        // The shadow margin is added on both sides of each axis, so a panel placed at 300 by 200
        // has a face 2 * margin wider and taller.
        var margin = PanelSprites.ShadowMargin(40);
        Assert.True(margin > 0);
        Assert.Equal(new Vector2(300 + 2 * margin, 200 + 2 * margin), a.Face.RectTransform.Size);
    }

    [Fact]
    public void Buttons_shrink_while_pressed_and_keep_their_colour()
    {
        var canvas = Ui.Canvas("Canvas", null, 0);

        var pill = Ui.PillButton(canvas.Transform, "Play", "Play", Palette.Positive, new Vector2(400, 140));
        var round = Ui.RoundButton(canvas.Transform, "Close", "X", Palette.Danger);

        // Both kinds of button take their pressed scale from the same metric, so a change there
        // reaches both.
        Assert.All(new[] { pill, round }, b => Assert.Equal(Metrics.PressedScale, b.PressedScale));
        Assert.Equal(Palette.Positive, ((Image)pill.TargetGraphic!).Color);
        Assert.Equal("Play", pill.GetComponentInChildren<Text>()!.Value);
        Assert.Equal(new Vector2(Metrics.RoundButtonSize), round.RectTransform.Size);
    }
}
