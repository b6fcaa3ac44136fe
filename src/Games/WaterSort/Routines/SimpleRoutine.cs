using System.Collections;
using Platform;

namespace GameAdd_WaterSort;

/// <summary>
/// Shared step routines (run one and call back; move a number toward a target, reporting every frame) and a
/// small waiter a panel hangs on itself to call back once a condition holds.
/// </summary>
public sealed class SimpleRoutine : Component
{
    public bool IsMineHostObject { get; private set; }
    public bool AutoDestruct { get; set; }

    /// <summary>Runs <paramref name="routine"/> to its end, then calls <paramref name="completed"/>; a stopped routine never calls it.</summary>
    public static IEnumerator RoutineEnumerator(IEnumerator routine, Action? completed)
    {
        yield return routine;
        completed?.Invoke();
    }

    public static IEnumerator MoveTowardsEnumerator(float start, float end, Action<float>? onCallOnFrame, Action? onFinished, float speed)
    {
        yield return MoveTowardsEnumerator(start, end, onCallOnFrame, onFinished, _ => speed);
    }

    /// <summary>
    /// Moves from <paramref name="start"/> toward <paramref name="end"/> at speed(current) per second of game time. The frame
    /// callback first sees the value after the first move, sees <paramref name="end"/> exactly once as its last value, and
    /// <paramref name="onFinished"/> follows right after.
    /// </summary>
    public static IEnumerator MoveTowardsEnumerator(float start, float end, Action<float>? onCallOnFrame, Action? onFinished, Func<float, float>? speed)
    {
        speed ??= _ => 1;
        if (MathF.Abs(start - end) < float.Epsilon)
        {
            onFinished?.Invoke();
            yield break;
        }
        float current = start;
        while (true)
        {
            float step = speed(current) * Time.DeltaTime;
            current = MathF.Abs(end - current) <= step ? end : current + MathF.Sign(end - current) * step;
            if ((start < end && current >= end) || (start > end && current <= end))
            {
                onCallOnFrame?.Invoke(end);
                onFinished?.Invoke();
                yield break;
            }
            onCallOnFrame?.Invoke(current);
            yield return null;
        }
    }

    /// <summary>A new waiter on <paramref name="host"/>, or on an object of its own when there is no live host.</summary>
    public static SimpleRoutine Create(SceneObject? host, bool autoDestruct)
    {
        bool own = host is null || !host.IsAlive;
        var carrier = own ? new SceneObject(nameof(SimpleRoutine)) : host!;
        var routine = carrier.AddComponent<SimpleRoutine>();
        routine.AutoDestruct = autoDestruct;
        routine.IsMineHostObject = own;
        return routine;
    }

    /// <summary>Tests <paramref name="condition"/> at once, then once a frame; when it holds, finishes with <paramref name="action"/>.</summary>
    public void WaitUntil(Func<bool> condition, Action? action) => StartRoutine(Waiting(condition, action));

    public void FinishAndDestroy(Action? onFinished)
    {
        onFinished?.Invoke();
        if (!AutoDestruct) return;
        if (IsMineHostObject) SceneObject.DestroyImmediate(SceneObject);
        else SceneObject.DestroyImmediate(this);
    }

    private IEnumerator Waiting(Func<bool> condition, Action? action)
    {
        while (!condition()) yield return null;
        FinishAndDestroy(action);
    }
}
