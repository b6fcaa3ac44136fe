using Platform;

namespace GameAdd_AirHockey;

/// <summary>The pieces of one end of the table: the borders beside the goal and the two corners.</summary>
public sealed class BorderAirHockey
{
    public Transform _left = null!, _right = null!, _bottom_left = null!, _bottom_right = null!;
}
