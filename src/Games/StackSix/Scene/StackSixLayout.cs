using System.Numerics;

namespace GameAdd_StackSix;

/// <summary>Sizes and places in world units: the ground's top is at y = 0 and the camera is 10 units high.</summary>
public static class StackSixLayout
{
    public const float CameraSize = 5f;
    public const float BlockHeight = 0.8f;
    public const float HexagonRadius = 0.5f;
    public const float GroundWidth = 3.4f;
    public const float GroundDepth = 1.2f;
    /// <summary>The camera keeps the ground this far below its middle, and otherwise stays this far from the hexagon.</summary>
    public const float CameraOverGround = 3.6f;
    public const float CameraFromHexagon = -1.8f;
    public const float CameraStep = 0.12f;
    public const float StarLineLength = 12f;

    /// <summary>The box sizes of each block template, bottom first; every block is one block height tall and centred.</summary>
    public static readonly Vector2[][] Blocks =
    [
        [new(2.4f, BlockHeight)],
        [new(1.8f, BlockHeight)],
        [new(2.1f, BlockHeight / 2), new(2.1f, BlockHeight / 2)],
        [new(1.5f, BlockHeight / 2), new(2.4f, BlockHeight / 2)],
    ];

    /// <summary>The hexagon's corners around its middle, flat side down.</summary>
    public static Vector2[] HexagonCorners(Vector2 center) =>
        Enumerable.Range(0, 6).Select(i => center + HexagonRadius * new Vector2(MathF.Cos(i * MathF.PI / 3), MathF.Sin(i * MathF.PI / 3))).ToArray();
}
