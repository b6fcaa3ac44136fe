/*
 * Checks the rotation a draw context derives from a node's matrix, without a host or canvas.
 */
using System.Numerics;

namespace Platform.Tests;

public sealed class HalfTurnDrawTests
{
    [Theory]
    [InlineData(0f, false, 0f)]
    [InlineData(90f, true, -90f)]
    [InlineData(180f, true, 180f)]
    [InlineData(270f, true, 90f)]
    public void A_turned_graphic_is_drawn_turned_including_a_half_turn(float degrees, bool rotated, float rendererDegrees)
    {
        var turn = Matrix3x2.CreateRotation(degrees * MathF.PI / 180f) * Matrix3x2.CreateTranslation(540, 960);
        var node = new UiNode(new SceneObject("Piece").Transform, new RectF(-50, -50, 100, 100), turn, 1, null, true, null!);
        var context = new UiDrawContext(new RecordingRenderer(), node, 1920);
        Assert.Equal(rotated, context.IsRotated);
        if (rotated)
            Assert.Equal(rendererDegrees, NormalisedDegrees(context.RotationDegrees), 3);
    }

    /// <summary>
    /// Brings an angle into the range above -180 up to 180, so that -180 and 180 compare equal. It
    /// adds or takes off a single turn, so the input must lie above -540 and at most 540.
    /// </summary>
    private static float NormalisedDegrees(float degrees) => degrees <= -180 ? degrees + 360 : degrees > 180 ? degrees - 360 : degrees;
}
