namespace Platform;

/// <summary>
/// What a state plays: code that poses the object over time. Clips are shared by every animator of a controller;
/// each state entry begins a fresh playback. End events run when a play-through reaches the end (each cycle, when looping).
/// </summary>
public abstract class AnimationClip
{
    private readonly List<Action<Animator>> endEvents = new();

    protected AnimationClip(bool loop) => Loop = loop;

    public bool Loop { get; }

    /// <summary>Calls <paramref name="call"/> with the animator whenever the clip reaches its end.</summary>
    public AnimationClip WithEndEvent(Action<Animator> call)
    {
        endEvents.Add(call ?? throw new ArgumentNullException(nameof(call)));
        return this;
    }

    internal abstract ClipPlayback Begin(Animator animator);

    internal void RaiseEnd(Animator animator)
    {
        foreach (var call in endEvents)
        {
            try { call(animator); }
            catch (Exception e) { Log.Error($"{animator} clip end event: {e}"); }
        }
    }
}

/// <summary>One play of a clip on one animator.</summary>
internal abstract class ClipPlayback
{
    /// <summary>Seconds of one cycle.</summary>
    public abstract float Length { get; }
    /// <summary>Poses the object at <paramref name="time"/> seconds into the current cycle.</summary>
    public abstract void Sample(float time);
    public virtual void Stop() { }
}
