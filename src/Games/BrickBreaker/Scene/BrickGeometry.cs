namespace GameAdd_BrickBreak;

/// <summary>The board's measures in world units: cells, the launcher's line, the floor, walls and the two brick lines.</summary>
public static class BrickGeometry
{
    public const float Space = 0.6f;
    public const float BrickSize = 0.56f;
    public const float BallRadius = 0.08f;
    public const float LauncherY = -2.65f;
    public const float CountTextY = -2.45f;
    public const float FirstLandingTextY = -2.4f;
    public const float FloorTop = -2.75f;
    public const float GameOverTop = -2.25f;
    public const float WarningTop = -1.05f;
    public const float WallX = 2.2f;
    public const float CeilingY = 5.2f;
    public const float CameraY = 1.05f;
    public const float CameraSize = 4.9f;
    public const float ColumnBeamY = 0.65f;

    public const float StepDown = 0.6f;
    public const float StepSeconds = 0.25f;
    public const float ReviveLift = 1.8f;
    public const float ReviveSeconds = 0.5f;
}
