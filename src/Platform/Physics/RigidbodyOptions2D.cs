namespace Platform;

/// <summary>How a body moves: by forces and contacts, only by its velocity or script, or not at all.</summary>
public enum RigidbodyType2D { Dynamic, Kinematic, Static }

[Flags]
public enum RigidbodyConstraints2D
{
    None = 0,
    FreezePositionX = 1,
    FreezePositionY = 2,
    FreezeRotation = 4,
    FreezePosition = FreezePositionX | FreezePositionY,
    FreezeAll = FreezePosition | FreezeRotation,
}

/// <summary>Continuous sweeps fast bodies against other moving bodies too, so a fast ball cannot pass through a puck.</summary>
public enum CollisionDetectionMode2D { Discrete, Continuous }

/// <summary>Force: spread over the next fixed step (velocity change F·dt/m). Impulse: a velocity change J/m at once.</summary>
public enum ForceMode2D { Force, Impulse }
