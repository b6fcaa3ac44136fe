/*
 * Runs routines as stacks of enumerators, resumed from three places: Tick for frame, time, poll
 * and routine waits, and two separate passes for fixed steps and end of frame. Advance steps the
 * top enumerator until SetWait records a wait, and IsOver later judges that wait. Stopping only
 * marks a routine done and takes it off its owner's list; the shared list is purged at the end of
 * Tick, so indexes stay valid while a pass is running.
 */
using System.Collections;

namespace Platform;

/// <summary>Advances the world's routines: run to the first wait at start, then resume once each wait is over.</summary>
internal sealed class RoutineScheduler
{
    private readonly World world;
    private readonly List<Routine> routines = new();

    public RoutineScheduler(World world) => this.world = world;

    public Routine Start(Component owner, IEnumerator body)
    {
        var routine = new Routine(owner);
        if (!owner.IsAlive || !owner.SceneObject.ActiveInHierarchy)
        {
            Log.Error($"routine on {owner} cannot start: its object is inactive or destroyed");
            // The caller still gets a routine, already done, so yielding it continues at once
            // instead of waiting forever.
            routine.MarkDone();
            return routine;
        }
        (owner.Routines ??= new()).Add(routine);
        routines.Add(routine);
        routine.Frames.Push(body);
        // The body runs up to its first wait before Start returns. It is registered first, so a
        // StopAll made from inside the body reaches it too.
        Advance(routine);
        return routine;
    }

    public void Stop(Routine routine)
    {
        if (routine.IsDone) return;
        routine.MarkDone();
        routine.Owner.Routines?.Remove(routine);
    }

    public void StopAll(Component owner)
    {
        if (owner.Routines is not { Count: > 0 } list) return;
        foreach (var routine in list.ToArray()) routine.MarkDone();
        list.Clear();
    }

    public void StopAllOn(SceneObject o)
    {
        foreach (var c in o.Components) StopAll(c);
    }

    /// <summary>The per-frame pass: next-frame, timed, polled and routine waits.</summary>
    public void Tick()
    {
        var clock = world.Clock;
        // Routines started during the pass are appended past this count. They have already run to
        // their first wait, so they are left for the next Tick.
        var count = routines.Count;
        for (var i = 0; i < count; i++)
        {
            var r = routines[i];
            if (r.IsDone || r.Wait is WaitKind.EndOfFrame or WaitKind.FixedStep || clock.FrameCount < r.ResumeFrame) continue;
            if (IsOver(r)) Advance(r);
        }
        // Routines stopped since the last Tick, in whichever pass, leave the list here.
        routines.RemoveAll(r => r.IsDone);
    }

    public void ResumeAfterFixedStep() => ResumeAll(WaitKind.FixedStep);

    public void ResumeAtEndOfFrame() => ResumeAll(WaitKind.EndOfFrame);

    /// <summary>
    /// Visits each routine once, so one that yields the same kind of wait again stays put until the
    /// next call. ResumeFrame is not consulted: an end-of-frame wait can finish in the frame that
    /// yielded it.
    /// </summary>
    private void ResumeAll(WaitKind kind)
    {
        var count = routines.Count;
        for (var i = 0; i < count; i++)
        {
            var r = routines[i];
            if (!r.IsDone && r.Wait == kind) Advance(r);
        }
    }

    private bool IsOver(Routine r)
    {
        switch (r.Wait)
        {
            case WaitKind.ScaledSeconds: return Clock.Reached(world.Clock.ScaledTime, r.Deadline);
            case WaitKind.RealSeconds: return Clock.Reached(world.Clock.UnscaledTime, r.Deadline);
            case WaitKind.Routine: return ((Routine)r.WaitTarget!).IsDone;
            case WaitKind.Poll:
                try
                {
                    return !((YieldWait)r.WaitTarget!).KeepWaiting;
                }
                catch (Exception e)
                {
                    Log.Error($"routine wait on {r.Owner}: {e}");
                    // A condition that throws ends its routine; otherwise it would be polled and
                    // logged again every frame.
                    Stop(r);
                    return false;
                }
            default: return true;
        }
    }

    /// <summary>Runs the routine until it yields a wait that is not over yet, or ends.</summary>
    private void Advance(Routine r)
    {
        while (true)
        {
            var top = r.Frames.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                Log.Error($"routine on {r.Owner}: {e}");
                Stop(r);
                return;
            }
            // The body may have stopped its own routine during MoveNext. Its frames are then
            // cleared, and the Pop below would throw on the empty stack.
            if (r.IsDone) return;
            if (!moved)
            {
                r.Frames.Pop();
                if (r.Frames.Count == 0)
                {
                    Stop(r);
                    return;
                }
                // A finished nested enumerator hands control back to the one that yielded it
                // within the same frame.
                continue;
            }
            if (SetWait(r, top.Current)) return;
        }
    }

    /// <summary>Records what the routine waits for; false when it should continue at once.</summary>
    private bool SetWait(Routine r, object? yielded)
    {
        var clock = world.Clock;
        // Tick cannot resume the routine in the frame that yielded: a yield in frame 10 is looked
        // at from frame 11 on, even for a wait of zero seconds.
        r.ResumeFrame = clock.FrameCount + 1;
        r.WaitTarget = null;
        switch (yielded)
        {
            case IEnumerator nested:
                r.Frames.Push(nested);
                // Returning false makes Advance loop and step the nested enumerator straight away.
                return false;
            case Routine other when other.IsDone:
                return false;
            case Routine other:
                r.Wait = WaitKind.Routine;
                r.WaitTarget = other;
                return true;
            case WaitForSeconds wait:
                r.Wait = WaitKind.ScaledSeconds;
                // Counted from the moment of the yield: 0.5 seconds yielded at scaled time 2 gives
                // a deadline of 2.5.
                r.Deadline = clock.ScaledTime + wait.Seconds;
                return true;
            case WaitForSecondsRealtime wait:
                r.Wait = WaitKind.RealSeconds;
                r.Deadline = clock.UnscaledTime + wait.Seconds;
                return true;
            case YieldWait wait:
                r.Wait = WaitKind.Poll;
                r.WaitTarget = wait;
                return true;
            case WaitForEndOfFrame:
                r.Wait = WaitKind.EndOfFrame;
                return true;
            case WaitForFixedUpdate:
                r.Wait = WaitKind.FixedStep;
                return true;
            // Null and any object not matched above wait one frame, so yielding a plain number
            // does not wait that many seconds.
            default:
                r.Wait = WaitKind.NextFrame;
                return true;
        }
    }
}
