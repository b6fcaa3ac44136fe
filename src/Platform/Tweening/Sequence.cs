/*
 * Plays tweens and callbacks from one timeline by moving a head, in seconds, over a list of items.
 * The building methods add items and grow Duration, and are refused once the sequence is
 * scheduled, started or no longer active. During play, Apply turns eased progress into a head
 * position, and MoveHead hands the step to Forward or Backward, which run crossed callbacks and
 * bring tweens to their local time through Show. CycleChanged plays the old cycle out to its edge
 * before the new one begins.
 */
namespace Platform;

/// <summary>
/// Tweens and callbacks laid out on one timeline and played as one tween. Build it before it starts:
/// <see cref="Append"/> places after everything so far, <see cref="Join"/> alongside the last appended,
/// <see cref="Insert"/> at a time. Tweens it holds are driven by it alone: give them their delay and loops before
/// adding them; their unscaled setting is the sequence's to make.
/// </summary>
public sealed class Sequence : Tween
{
    private sealed class Item(float start, float span, Tween? tween, Action? callback)
    {
        public readonly float Start = start;
        public readonly float Span = span;
        public readonly Tween? Tween = tween;
        public readonly Action? Callback = callback;
        /// <summary>
        /// Local seconds last passed to the tween. NaN means not reached yet, and as NaN equals
        /// nothing, the first Show gets through.
        /// </summary>
        public float Shown = float.NaN;
    }

    private readonly List<Item> items = new();
    private float lastAppendAt;
    private float head;
    /// <summary>True until the first move of a cycle, so items at time 0 are reached by it.</summary>
    private bool atStart = true;

    internal Sequence() : base(TweenKind.Sequence) => Ease = Ease.Linear;

    public Sequence Append(Tween tween)
    {
        // Read before Add, which grows Duration; a refused tween leaves the Join position alone.
        var at = Duration;
        if (Add(at, tween)) lastAppendAt = at;
        return this;
    }

    public Sequence Join(Tween tween)
    {
        Add(lastAppendAt, tween);
        return this;
    }

    public Sequence Insert(float atSeconds, Tween tween)
    {
        Add(MathF.Max(0, atSeconds), tween);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        if (CanChange())
        {
            // Join after an interval starts with the interval: after a 2 s tween and a 1 s
            // interval, Join places at 2 and Append at 3.
            lastAppendAt = Duration;
            Duration += MathF.Max(0, seconds);
        }
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(Duration, callback);

    public Sequence InsertCallback(float atSeconds, Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (!CanChange()) return this;
        var at = MathF.Max(0, atSeconds);
        items.Add(new Item(at, 0, null, callback));
        Duration = MathF.Max(Duration, at);
        return this;
    }

    private bool Add(float at, Tween tween)
    {
        ArgumentNullException.ThrowIfNull(tween);
        if (!CanChange() || !CanAdopt(tween)) return false;
        if (tween.SpeedBased) Log.Warning($"a speed-based {tween.Kind} tween in a sequence takes its speed as seconds");
        // An endless tween's TotalDuration is infinite and would make Duration infinite too, so
        // one cycle is counted: delay 0.5 and duration 1 give 1.5.
        var span = tween.Loops < 0 ? tween.Delay + tween.Duration : tween.TotalDuration;
        if (tween.Loops < 0) Log.Warning($"an endless {tween.Kind} tween in a sequence plays one cycle");
        tween.Parent = this;
        items.Add(new Item(at, span, tween, null));
        Duration = MathF.Max(Duration, at + span);
        return true;
    }

    private bool CanChange()
    {
        if (!HasStarted && !Scheduled && IsActive) return true;
        Log.Error("a sequence cannot change once it has started");
        return false;
    }

    private bool CanAdopt(Tween tween)
    {
        var cycle = false;
        // Walks up the parents, since a sequence placed inside itself or its own descendant would
        // drive itself without end.
        for (var s = this; s is not null; s = s.Parent) cycle |= s == tween;
        if (!cycle && tween.IsFree) return true;
        Log.Error($"a {tween.Kind} tween that has started or belongs to a sequence cannot join another");
        return false;
    }

    private protected override void Startup() { }

    private protected override void Apply(float progress) => MoveHead(Eased(progress) * Duration);

    /// <summary>Finishes the cycle that ended at its edge; a restart then rewinds to the start silently.</summary>
    private protected override void CycleChanged(int previous, int next)
    {
        var previousReversed = LoopType == LoopType.Yoyo && previous % 2 == 1;
        // With Duration 2, a frame from 1.9 to 2.1 first moves the head to 2, so late items are
        // reached; a restart then rewinds and Apply moves on to 0.1.
        MoveHead(previousReversed ? 0 : Duration);
        if (LoopType == LoopType.Restart) RewindContent();
    }

    private protected override void RewindContent()
    {
        // Goes backwards so that, where tweens drive the same value, the earliest item's start
        // value is written last and stays.
        for (var i = items.Count - 1; i >= 0; i--)
        {
            var item = items[i];
            if (item.Tween is null || float.IsNaN(item.Shown)) continue;
            item.Tween.Rewind();
            item.Shown = 0;
        }
        head = 0;
        atStart = true;
    }

    private void MoveHead(float to)
    {
        var from = head;
        var first = atStart;
        atStart = false;
        head = to;
        if (to >= from)
        {
            // A callback may kill or move this sequence; the changed head then ends this outdated
            // pass.
            for (var i = 0; i < items.Count && head == to && !IsKilled; i++) Forward(items[i], from, to, first);
        }
        else
        {
            for (var i = items.Count - 1; i >= 0 && head == to && !IsKilled; i--) Backward(items[i], from, to);
        }
    }

    private static void Forward(Item item, float from, float to, bool first)
    {
        if (item.Callback is not null)
        {
            // Covers (from, to], so a callback on a frame boundary is not run again by the next
            // step; the first move of a cycle includes its start, for callbacks at 0.
            if ((first ? item.Start >= from : item.Start > from) && item.Start <= to) item.Callback();
            return;
        }
        if (to < item.Start && float.IsNaN(item.Shown)) return;
        Show(item, to);
    }

    private static void Backward(Item item, float from, float to)
    {
        if (item.Callback is not null)
        {
            if (item.Start < from && item.Start >= to) item.Callback();
            return;
        }
        if (!float.IsNaN(item.Shown)) Show(item, to);
    }

    private static void Show(Item item, float sequenceTime)
    {
        // Clamping lets a long frame finish a tween it jumps over: start 1 and span 2 give 1.5 at
        // time 2.5, and 2 at time 5.
        var local = Math.Clamp(sequenceTime - item.Start, 0, item.Span);
        if (local == item.Shown) return;
        item.Shown = local;
        item.Tween!.GoTo(local);
    }
}
