using Platform;

namespace GameAdd_BrickBreak;

/// <summary>
/// The game's physics layers: balls pass through each other and the brick lines; bricks meet only the lines
/// and balls; the aim ray sees walls and bricks, never items or lines.
/// </summary>
public static class BrickLayers
{
    public const int Ball = 24;
    public const int Brick = 25;
    public const int Item = 26;
    public const int Line = 27;

    public static int AimMask => LayerMask.Of(ObjectLayers.Default, Brick);
    public static int BrickMask => LayerMask.Of(Brick);

    public static void Define()
    {
        ObjectLayers.Define(Ball, "BrickBreakBall");
        ObjectLayers.Define(Brick, "BrickBreakBrick");
        ObjectLayers.Define(Item, "BrickBreakItem");
        ObjectLayers.Define(Line, "BrickBreakLine");
        Physics2D.IgnoreLayerCollision(Ball, Ball);
        Physics2D.IgnoreLayerCollision(Ball, Line);
        Physics2D.IgnoreLayerCollision(Brick, Brick);
        Physics2D.IgnoreLayerCollision(Brick, Item);
        Physics2D.IgnoreLayerCollision(Brick, ObjectLayers.Default);
        Physics2D.IgnoreLayerCollision(Item, Item);
        Physics2D.IgnoreLayerCollision(Item, Line);
        Physics2D.IgnoreLayerCollision(Item, ObjectLayers.Default);
        Physics2D.IgnoreLayerCollision(Line, ObjectLayers.Default);
    }
}
