namespace Platform;

/// <summary>
/// A timed change: waits its delay, then plays its cycles (one unless looped), each lasting <see cref="Duration"/>.
/// Made by <see cref="Tweens"/> and the shortcut extensions, configured with the Set/On extensions in the same
/// statement, and started by the next tween update. A tween whose target is destroyed stops silently.
/// </summary>
public abstract class Tween
{
    /// <summary>Seconds of slack at the delay's end and the last cycle's end, so frame sums that fall a hair short still arrive.</summary>
    private const float Slack = 1e-5f;

    private bool started;
    private int cycle = -1;

    protected Tween(TweenKind kind) => Kind = kind;

    public TweenKind Kind { get; }
    public object? Target { get; internal set; }
    public object? Id { get; internal set; }
    public float Delay { get; internal set; }
    /// <summary>Seconds of one cycle; for a speed-based tween, known once it has started.</summary>
    public float Duration { get; private protected set; }
    /// <summary>Number of cycles; -1 loops for ever.</summary>
    public int Loops { get; internal set; } = 1;
    public LoopType LoopType { get; internal set; }
    public bool UnscaledTime { get; internal set; }
    /// <summary>The duration given is a speed in units per second; the tween lasts distance / speed (tweeners only).</summary>
    public bool SpeedBased { get; internal set; }
    /// <summary>Starting it ends a running tween of the same kind on the same target; see <see cref="TweenSettings.SetExclusive{T}"/>.</summary>
    public bool Exclusive { get; internal set; }
    /// <summary>Seconds played, the delay included; endless loops count from their latest even cycle.</summary>
    public float Elapsed { get; private set; }
    public bool IsComplete { get; private set; }
    public bool IsKilled { get; private set; }
    public bool IsActive => !IsComplete && !IsKilled;
    /// <summary>Delay plus all cycles; infinite for endless loops.</summary>
    public float TotalDuration => Loops < 0 ? float.PositiveInfinity : Delay + Duration * Loops;

    internal Ease Ease;
    internal float EaseAmount = float.NaN;
    internal float EasePeriod = float.NaN;
    internal Func<float, float>? CustomEase;
    internal Action? Completed;
    internal Action? Updated;
    internal Sequence? Parent;
    /// <summary>Played by an animation clip rather than by the tween system.</summary>
    internal bool DrivenByClip;
    /// <summary>Set once the tween system has taken it into its running list.</summary>
    internal bool Scheduled;
    /// <summary>What the shortcut drives within its kind ("x", "local position"), so like shortcuts compare equal.</summary>
    internal string? Channel;

    /// <summary>Stops the tween; with <paramref name="complete"/> it first jumps to its end and runs its completion.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive) return;
        if (complete && TargetAlive) GoTo(Elapsed, finish: true);
        IsKilled = true;
    }

    /// <summary>Jumps to the end (of the running cycle, for endless loops) and completes.</summary>
    public void Complete() => Kill(complete: true);

    /// <summary>For timed routines: <c>yield return tween.WaitForCompletion();</c> resumes once it has completed or been killed.</summary>
    public YieldWait WaitForCompletion() => new WaitWhile(() => IsActive);

    internal bool TargetAlive => Target switch
    {
        Component component => component.IsAlive,
        SceneObject sceneObject => sceneObject.IsAlive,
        Transform transform => transform.IsAlive,
        _ => true,
    };

    internal bool HasStarted => started;

    /// <summary>Driven by a sequence or a clip, not by the tween system.</summary>
    internal bool IsOwned => Parent is not null || DrivenByClip;

    /// <summary>Not yet started, run or owned: a sequence or a clip may take it.</summary>
    internal bool IsFree => !IsOwned && !Scheduled && !started && IsActive;

    internal void Advance(float seconds) => GoTo(Elapsed + seconds);

    /// <summary>Plays to <paramref name="position"/> seconds from the start (delay included); a sequence may move its tweens backwards.</summary>
    internal void GoTo(float position, bool finish = false)
    {
        if (IsKilled) return;
        if (!TargetAlive)
        {
            IsKilled = true;
            return;
        }
        position = MathF.Max(0, position);
        if (IsComplete && !finish && position < TotalDuration) IsComplete = false;
        if (IsComplete) return;
        Elapsed = position;
        if (!finish && position + Slack < Delay)
        {
            if (started) Apply(0);
            return;
        }
        if (!started)
        {
            started = true;
            Startup();
        }

        var finished = finish;
        int newCycle;
        float local;
        if (Duration <= 0)
        {
            finished = true;
            newCycle = Math.Max(0, Loops - 1);
            local = 0;
        }
        else if (finish)
        {
            newCycle = Loops < 0 ? Math.Max(0, cycle) : Loops - 1;
            local = Duration;
        }
        else
        {
            var played = MathF.Max(0, position - Delay);
            if (Loops < 0 && played >= 2 * Duration)
            {
                // Endless loops drop whole pairs of cycles so the clock keeps its precision; pairs keep yoyo's direction.
                played -= MathF.Floor(played / (2 * Duration)) * 2 * Duration;
                Elapsed = Delay + played;
            }
            newCycle = (int)MathF.Floor(played / Duration);
            local = played - newCycle * Duration;
            if (Loops >= 0 && played + Slack >= Duration * Loops)
            {
                finished = true;
                newCycle = Loops - 1;
                local = Duration;
            }
        }

        if (cycle >= 0 && newCycle != cycle) CycleChanged(cycle, newCycle);
        cycle = newCycle;
        var reversed = LoopType == LoopType.Yoyo && newCycle % 2 == 1;
        var progress = Duration <= 0 ? 1 : local / Duration;
        Apply(reversed ? 1 - progress : progress);
        Updated?.Invoke();
        if (!finished) return;
        IsComplete = true;
        Completed?.Invoke();
    }

    /// <summary>Back to the start without callbacks, showing the start values; used by restarting loops and clips.</summary>
    internal void Rewind()
    {
        if (IsKilled) return;
        Elapsed = 0;
        cycle = -1;
        IsComplete = false;
        if (started && TargetAlive) RewindContent();
    }

    internal float Eased(float progress) => CustomEase?.Invoke(progress) ?? Easing.Evaluate(Ease, progress, EaseAmount, EasePeriod);

    /// <summary>The options that make two starts of the same kind "the same tween" for the exclusive rule.</summary>
    internal virtual TweenSignature Signature => new(Kind, Channel, null, Delay, Loops, LoopType, UnscaledTime,
        Ease, EaseAmount, EasePeriod, CustomEase, Completed, Updated, Id);

    /// <summary>Once, when the delay has passed: read start values, work out speed-based durations.</summary>
    private protected abstract void Startup();

    /// <summary>Shows the state at <paramref name="progress"/> (0..1, before easing) of the current cycle.</summary>
    private protected abstract void Apply(float progress);

    private protected virtual void CycleChanged(int previous, int next) { }

    private protected virtual void RewindContent() => Apply(0);
}
