using Platform;

namespace GameAdd_AirHockey;

/// <summary>A border's colour, read when the puck hits it.</summary>
public sealed class BorderCollision : Component
{
    /// <summary>The object name of the borders the puck bounces off with an effect.</summary>
    public const string BorderName = "Collision_Border";

    public ColorType _color;
}
