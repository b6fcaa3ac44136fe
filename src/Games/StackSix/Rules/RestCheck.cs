namespace GameAdd_StackSix;

/// <summary>
/// Whether the hexagon has come to rest: slower than <see cref="Speed"/> for <see cref="Time"/> seconds. The deadline
/// starts at 0, so a hexagon already slow when the check begins counts as at rest at once.
/// </summary>
public sealed class RestCheck
{
    public const float Speed = 0.05f;
    public const float Time = 0.5f;

    /// <summary>The game time after which the hexagon is at rest, unless it moves again first.</summary>
    public float Deadline { get; private set; }

    /// <summary>One frame of the check; true once at rest.</summary>
    public bool Update(float speed, float now)
    {
        if (speed > Speed)
        {
            Deadline = now + Time;
            return false;
        }
        return now > Deadline;
    }
}
