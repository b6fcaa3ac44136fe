namespace GameAdd_AirHockey;

public enum EffectType
{
    /// <summary>A ring where a mallet was hit.</summary>
    Circle = 0,
    /// <summary>A spray off a border the puck hit.</summary>
    Collision = 1,
}
