/*
 * Checks that text and sprites are drawn with their transform's angle and scale, and that a
 * label's bounds follow its turn. World angles run counter-clockwise with y up, while the
 * renderer's y points down, so the expected rotation is the negated angle. Draw calls hold the
 * unturned rectangle and the rotation separately.
 */
using System.Numerics;
using Platform;

namespace Platform.Tests.Rendering;

public sealed class TurnedDrawingTests : DrawingFixture
{
    /// <summary>Pixels per world unit on the test screen (1920 high over ten units).</summary>
    private const float Unit = 192;

    /// <summary>
    /// Placed off the origin, so turning about the wrong point would shift the result.
    /// </summary>
    private static TextLabel Label(string text, float angle, float scale = 1)
    {
        var o = new SceneObject("label");
        o.Transform.Position = new Vector3(1, 1, 0);
        o.Transform.Angle = angle;
        o.Transform.LocalScale = new Vector3(scale, scale, 1);
        var label = o.AddComponent<TextLabel>();
        label.Text = text;
        label.FontSize = 0.5f;
        label.Color = Color.Black;
        return label;
    }

    [Fact]
    public void TurnedTextDrawsTurnedAboutItsAnchorAtItsScale()
    {
        Label("turned", 30, scale: 2);
        Host.Step();
        var call = Assert.Single(Drawn(DrawKind.Text));
        Assert.Equal(-30f, call.Rotation);
        // The half-unit font doubled by the scale is one unit, or 192 pixels.
        Assert.Equal(2 * 0.5f * Unit, call.Size);
        // Unturned, the block would be centred on the anchor point.
        Assert.Equal(new Vector2(540 + Unit, 960 - Unit), call.Bounds.Center);
    }

    [Fact]
    public void UprightTextStaysUnturnedAndTurnedTextsBoundsFollowTheTurn()
    {
        var label = Label("a long line of text", 0);
        Host.Step();
        Assert.Equal(0f, Assert.Single(Drawn(DrawKind.Text)).Rotation);
        var upright = label.Bounds;

        // No frame is run between turning the label and reading its bounds, so they must come from
        // the current transform. A quarter turn keeps the centre and swaps width and height.
        label.Transform.Angle = 90;
        Assert.Equal(upright.Center.X, label.Bounds.Center.X, 3);
        Assert.Equal(upright.Center.Y, label.Bounds.Center.Y, 3);
        Assert.Equal(upright.Size.X, label.Bounds.Size.Y, 3);
        Assert.Equal(upright.Size.Y, label.Bounds.Size.X, 3);

        label.Transform.Angle = 45;
        // At 45° a W by H box spans (W + H) / √2 both ways; 4 by 0.5 would give about 3.18.
        var diagonal = (upright.Size.X + upright.Size.Y) / MathF.Sqrt(2);
        Assert.Equal(diagonal, label.Bounds.Size.X, 3);
        Assert.Equal(diagonal, label.Bounds.Size.Y, 3);
    }

    [Fact]
    public void ATurnedSpriteDrawsWithItsTransformsTurnAndScale()
    {
        var sprite = AddSprite("tile", new Vector3(0, 0, 0));
        sprite.Transform.Angle = 60;
        sprite.Transform.LocalScale = new Vector3(2, 3, 1);
        Host.Step();
        var call = Assert.Single(Drawn(DrawKind.Texture));
        Assert.Equal(-60f, call.Rotation);
        // Still 384 by 576 pixels, not the larger box around the turned sprite.
        Assert.Equal(new Vector2(2 * Unit, 3 * Unit), call.Bounds.Size);
    }
}
