namespace GameAdd_Maze;

/// <summary>Sizes the level files, the scene and the level tool agree on, in world units.</summary>
public static class MazeSizes
{
    /// <summary>A placed wall's picture and collider heights across its drawn length.</summary>
    public const float WallSpriteHeight = 3.5f;
    public const float WallColliderHeight = 1.05f;
    /// <summary>Connectors are square pieces as thick as a wall.</summary>
    public const float ConnectSize = 1.05f;
    /// <summary>Larger than the pencil radius, so a walker stopped where drawing ends still touches a skull.</summary>
    public const float WalkerRadius = 0.8f;
    public const float ObstacleRadius = 0.6f;
    /// <summary>A sliding skull's distance a frame.</summary>
    public const float SkullSpeed = 0.25f;
    /// <summary>The skull's look-ahead window while sliding and its push test's reach.</summary>
    public const float SkullStopNear = 1.72f;
    public const float SkullStopFar = 2f;
}
