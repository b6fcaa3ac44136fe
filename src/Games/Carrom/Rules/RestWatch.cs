namespace GameAdd_Carrom;

/// <summary>
/// Waits for the table to come to rest after a shot: the striker must stay slow for more than a second, and the
/// coins are then tested once a second until all of them are slow too.
/// </summary>
public sealed class RestWatch
{
    public const float RestSpeed = 0.1f;
    public const float StrikerWaitSeconds = 1f;
    public const float CheckEverySeconds = 1f;

    private bool waiting;
    private bool idle;
    private float timeChecking;

    public bool IsIdle => idle;

    public void Reset()
    {
        waiting = false;
        idle = false;
        timeChecking = 0;
    }

    /// <summary>
    /// One frame at <paramref name="now"/>; true once, when the shot may be judged. A body off the table counts as
    /// at rest, so the caller passes 0 for it.
    /// </summary>
    public bool Step(float now, float strikerSpeed, Func<bool> coinsAtRest)
    {
        if (!idle)
        {
            if (strikerSpeed > RestSpeed)
            {
                waiting = false;
                return false;
            }
            if (!waiting)
            {
                waiting = true;
                timeChecking = now + StrikerWaitSeconds;
                return false;
            }
            if (now <= timeChecking) return false;
            idle = true;
        }
        if (now <= timeChecking) return false;
        if (coinsAtRest())
        {
            timeChecking = 0;
            return true;
        }
        timeChecking = now + CheckEverySeconds;
        return false;
    }
}
