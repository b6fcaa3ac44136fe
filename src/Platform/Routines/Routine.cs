/*
 * Holds the state of one routine, while the scheduler does the running. Frames is a stack of
 * nested enumerators with the innermost on top, and Wait selects which of ResumeFrame, Deadline
 * and WaitTarget decides the next resume.
 */
using System.Collections;

namespace Platform;

/// <summary>A running timed routine; yield it from another routine to wait until it has finished.</summary>
public sealed class Routine
{
    internal readonly Stack<IEnumerator> Frames = new();
    internal WaitKind Wait;
    internal int ResumeFrame;
    internal double Deadline;
    internal object? WaitTarget;

    internal Routine(Component owner) => Owner = owner;

    public Component Owner { get; }
    public bool IsDone { get; private set; }
    public bool IsRunning => !IsDone;

    public void Stop() => Owner.SceneObject?.World.Routines.Stop(this);

    /// <summary>
    /// Leaves Frames empty, so IsDone must be checked before peeking or popping.
    /// </summary>
    internal void MarkDone()
    {
        IsDone = true;
        Frames.Clear();
        WaitTarget = null;
    }
}

internal enum WaitKind { NextFrame, ScaledSeconds, RealSeconds, Poll, Routine, EndOfFrame, FixedStep }
