namespace Platform;

/// <summary>
/// A clip played by a tween (or sequence) that the builder makes afresh for each state entry, so start values are
/// read when the state begins. The animator drives it; its length is the tween's delay and cycles (one cycle when endless).
/// </summary>
public sealed class TweenClip : AnimationClip
{
    private readonly Func<Animator, Tween> build;

    public TweenClip(Func<Animator, Tween> build, bool loop = false) : base(loop) =>
        this.build = build ?? throw new ArgumentNullException(nameof(build));

    internal override ClipPlayback Begin(Animator animator)
    {
        var tween = build(animator);
        if (!tween.IsFree)
        {
            Log.Error($"{animator}: a tween clip's builder must return a new tween");
            return new Playback(null);
        }
        tween.DrivenByClip = true;
        tween.GoTo(0);
        return new Playback(tween);
    }

    private sealed class Playback(Tween? tween) : ClipPlayback
    {
        private float last;

        public override float Length => tween is null ? 0 : tween.Loops < 0 ? tween.Delay + tween.Duration : tween.TotalDuration;

        public override void Sample(float time)
        {
            if (tween is null) return;
            if (time < last) tween.Rewind();
            last = time;
            tween.GoTo(time);
        }

        public override void Stop() => tween?.Kill();
    }
}
