namespace GameAdd_AirHockey;

/// <summary>The table's measures in world units, for a 9:16 screen seen with a half-height of 8 units.</summary>
internal static class TableGeometry
{
    public const float DesignRatio = 1920f / 1080f;
    public const float PlayHalfHeight = 8f, StartHalfHeight = 10f;
    /// <summary>The screen's half width in play at the design ratio: the side borders stand on it.</summary>
    public const float EdgeX = 4.5f;
    public const float InnerHalfWidth = 4.2f, InnerHalfHeight = 6.6f;
    public const float SideThickness = 2 * (EdgeX - InnerHalfWidth);
    /// <summary>The end rails run past the top and bottom of the screen, so the zoom at the start shows no gap.</summary>
    public const float EndRailHeight = 3.4f;
    public const float GoalHalfWidth = 1.4f;
    public const float CornerSize = 1.2f;
    public const float MalletRadius = 0.6f, PuckRadius = 0.4f;
    public const float MalletStartY = 4.2f;
    /// <summary>Mallets may press this far into a border, so touching it counts as a contact.</summary>
    public const float BorderPress = 0.05f;
    public const float MalletLead = 0.4f;
    public const float PuckMaxSpeed = 20f;
    public const float CentreCircleRadius = 1.3f, CreaseRadius = 1.9f, MarkingWidth = 0.08f;
}
