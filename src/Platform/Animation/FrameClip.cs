/*
 * Turns the cycle time the animator supplies into a progress value and hands it to the frame
 * function; playbacks hold no state of their own beyond clip and animator.
 */
namespace Platform;

/// <summary>A clip whose frame function poses the object from the progress (0..1) of the cycle.</summary>
public sealed class FrameClip : AnimationClip
{
    private readonly float length;
    private readonly Action<Animator, float> frame;

    public FrameClip(float lengthSeconds, Action<Animator, float> frame, bool loop = false) : base(loop)
    {
        length = float.IsFinite(lengthSeconds) ? MathF.Max(0, lengthSeconds) : 0;
        this.frame = frame ?? throw new ArgumentNullException(nameof(frame));
    }

    internal override ClipPlayback Begin(Animator animator) => new Playback(this, animator);

    private sealed class Playback(FrameClip clip, Animator animator) : ClipPlayback
    {
        public override float Length => clip.length;

        /// <summary>
        /// At 0.5 s a 2 s clip passes 0.25; a zero-length clip passes 1, its end pose.
        /// </summary>
        public override void Sample(float time) => clip.frame(animator, clip.length <= 0 ? 1 : Math.Clamp(time / clip.length, 0, 1));
    }
}
