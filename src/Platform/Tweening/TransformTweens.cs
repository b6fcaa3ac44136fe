/*
 * Builds tweens that move, scale, turn, punch and shake a transform, by handing Tweens.Make a
 * getter, a setter and a motion. Plain moves and scales go through three private helpers: Vector
 * for whole vectors, Plane for x and y, Axis for a single coordinate. Rotations, jumps, punches
 * and shakes call Tweens.Make directly with their own motion. Creating a tween reads nothing from
 * the transform; the start value is read when the tween starts, after its delay. The channel text
 * tells apart tweens of the same kind, such as world and local moves.
 */
using System.Numerics;

namespace Platform;

/// <summary>Tween shortcuts for placement; the transform is their target. Angles are degrees, turned numerically (no wrap).</summary>
public static class TransformTweens
{
    /// <summary>
    /// Drives Position, while TweenMoveLocal drives LocalPosition; both are of kind Move and differ
    /// by channel, so their signatures are not equal.
    /// </summary>
    public static Tweener<Vector3> TweenMove(this Transform transform, Vector3 end, float duration) =>
        Vector(transform, TweenKind.Move, "position", () => transform.Position, v => transform.Position = v, end, duration);

    /// <summary>Moves x and y; z stays as it is.</summary>
    public static Tweener<Vector2> TweenMove(this Transform transform, Vector2 end, float duration) =>
        Plane(transform, TweenKind.Move, "position xy", () => transform.Position, v => transform.Position = v, end, duration);

    /// <summary>
    /// Rewrites the whole position with only x replaced, reading y and z afresh at each write, so
    /// it can run beside TweenMoveY without undoing its progress.
    /// </summary>
    public static Tweener<float> TweenMoveX(this Transform transform, float end, float duration) =>
        Axis(transform, TweenKind.Move, "position x", () => transform.Position, v => transform.Position = v, 0, end, duration);

    public static Tweener<float> TweenMoveY(this Transform transform, float end, float duration) =>
        Axis(transform, TweenKind.Move, "position y", () => transform.Position, v => transform.Position = v, 1, end, duration);

    /// <summary>
    /// The end is in the space of LocalPosition, so a value taken from Position fits only where the
    /// two agree.
    /// </summary>
    public static Tweener<Vector3> TweenMoveLocal(this Transform transform, Vector3 end, float duration) =>
        Vector(transform, TweenKind.Move, "local position", () => transform.LocalPosition, v => transform.LocalPosition = v, end, duration);

    /// <summary>
    /// Takes z from LocalPosition at each write: an end of (3, 4) with z at 5 arrives at (3, 4, 5).
    /// </summary>
    public static Tweener<Vector2> TweenMoveLocal(this Transform transform, Vector2 end, float duration) =>
        Plane(transform, TweenKind.Move, "local position xy", () => transform.LocalPosition, v => transform.LocalPosition = v, end, duration);

    public static Tweener<float> TweenMoveLocalX(this Transform transform, float end, float duration) =>
        Axis(transform, TweenKind.Move, "local position x", () => transform.LocalPosition, v => transform.LocalPosition = v, 0, end, duration);

    public static Tweener<float> TweenMoveLocalY(this Transform transform, float end, float duration) =>
        Axis(transform, TweenKind.Move, "local position y", () => transform.LocalPosition, v => transform.LocalPosition = v, 1, end, duration);

    /// <summary>Local scale on all three axes.</summary>
    public static Tweener<Vector3> TweenScale(this Transform transform, Vector3 end, float duration) =>
        Vector(transform, TweenKind.Scale, "scale", () => transform.LocalScale, v => transform.LocalScale = v, end, duration);

    /// <summary>
    /// Sets z as well: 2 becomes (2, 2, 2). TweenScaleXY is the one that leaves z alone.
    /// </summary>
    public static Tweener<Vector3> TweenScale(this Transform transform, float uniform, float duration) =>
        transform.TweenScale(new Vector3(uniform), duration);

    /// <summary>Local scale x and y; z stays as it is.</summary>
    public static Tweener<Vector2> TweenScaleXY(this Transform transform, Vector2 end, float duration) =>
        Plane(transform, TweenKind.Scale, "scale xy", () => transform.LocalScale, v => transform.LocalScale = v, end, duration);

    /// <summary>
    /// Shares the channel "scale xy" with the Vector2 overload, so 1.5 here and (1.5, 1.5) there
    /// describe the same tween.
    /// </summary>
    public static Tweener<Vector2> TweenScaleXY(this Transform transform, float both, float duration) =>
        transform.TweenScaleXY(new Vector2(both), duration);

    /// <summary>
    /// Stretches x alone; y and z are read back at each write, so a TweenScaleY running at the same
    /// time keeps its own progress.
    /// </summary>
    public static Tweener<float> TweenScaleX(this Transform transform, float end, float duration) =>
        Axis(transform, TweenKind.Scale, "scale x", () => transform.LocalScale, v => transform.LocalScale = v, 0, end, duration);

    public static Tweener<float> TweenScaleY(this Transform transform, float end, float duration) =>
        Axis(transform, TweenKind.Scale, "scale y", () => transform.LocalScale, v => transform.LocalScale = v, 1, end, duration);

    /// <summary>World angle; for an endless spin use a relative turn of 360 with linear ease and endless loops.</summary>
    public static Tweener<float> TweenRotate(this Transform transform, float angle, float duration) =>
        Tweens.Make(TweenKind.Rotate, () => transform.Angle, v => transform.Angle = v,
            new LerpMotion<float>(angle, FloatMath.Instance), duration, transform, "angle");

    /// <summary>
    /// Interpolates plain numbers, so going from 350 to 10 turns back through 340 degrees, not
    /// forward through 20.
    /// </summary>
    public static Tweener<float> TweenRotateLocal(this Transform transform, float angle, float duration) =>
        Tweens.Make(TweenKind.Rotate, () => transform.LocalAngle, v => transform.LocalAngle = v,
            new LerpMotion<float>(angle, FloatMath.Instance), duration, transform, "local angle");

    /// <summary>Moves to <paramref name="end"/> (world) in <paramref name="jumps"/> hops rising <paramref name="height"/> above the straight path.</summary>
    public static Tweener<Vector3> TweenJump(this Transform transform, Vector3 end, float height, int jumps, float duration) =>
        Tweens.Make(TweenKind.Move, () => transform.Position, v => transform.Position = v,
            new JumpMotion(end, height, jumps), duration, transform, "jump");

    /// <summary>Swings the local position out by <paramref name="punch"/> and back, <paramref name="vibrato"/> times, ending where it was.</summary>
    public static Tweener<Vector3> TweenPunchPosition(this Transform transform, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
        Tweens.Make(TweenKind.Move, () => transform.LocalPosition, v => transform.LocalPosition = v,
            new PunchMotion(punch, vibrato, elasticity), duration, transform, "punch position");

    /// <summary>
    /// The swing shrinks as the tween runs: with 10 swings the first peak comes at eased 0.025 and
    /// reaches 0.975 of the punch. At elasticity 1 the backswings follow the same fading curve
    /// below the start scale; at 0 they are flattened to the start scale. The end writes the start
    /// scale itself, so no rounding error is left behind.
    /// </summary>
    public static Tweener<Vector3> TweenPunchScale(this Transform transform, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
        Tweens.Make(TweenKind.Scale, () => transform.LocalScale, v => transform.LocalScale = v,
            new PunchMotion(punch, vibrato, elasticity), duration, transform, "punch scale");

    /// <summary>Shakes the local position in x and y; <paramref name="vibrato"/> is offsets per second, <paramref name="randomness"/> degrees (0..180).</summary>
    public static Tweener<Vector3> TweenShakePosition(this Transform transform, float duration, Vector3 strength, int vibrato = 10,
        float randomness = 90, bool snap = false, bool fadeOut = true) =>
        Tweens.Make(TweenKind.Move, () => transform.LocalPosition, v => transform.LocalPosition = v,
            new ShakeMotion(strength, vibrato, randomness, snap, fadeOut, duration, Tweens.ShakeRandom), duration, transform, "shake position");

    /// <summary>
    /// Uses one strength for x and y; the z it also fills in is ignored by ShakeMotion. The
    /// duration sets the number of offsets too: vibrato 10 over 0.5 s gives 5, and over 0.1 s the
    /// minimum of 2. With 5 offsets and fadeOut, their sizes run 1, 0.8, 0.6, 0.4, 0.2.
    /// </summary>
    public static Tweener<Vector3> TweenShakePosition(this Transform transform, float duration, float strength = 1, int vibrato = 10,
        float randomness = 90, bool snap = false, bool fadeOut = true) =>
        transform.TweenShakePosition(duration, new Vector3(strength), vibrato, randomness, snap, fadeOut);

    /// <summary>Shakes the local scale in x and y.</summary>
    public static Tweener<Vector3> TweenShakeScale(this Transform transform, float duration, Vector3 strength, int vibrato = 10,
        float randomness = 90, bool fadeOut = true) =>
        Tweens.Make(TweenKind.Scale, () => transform.LocalScale, v => transform.LocalScale = v,
            new ShakeMotion(strength, vibrato, randomness, false, fadeOut, duration, Tweens.ShakeRandom), duration, transform, "shake scale");

    /// <summary>
    /// Has no snap option, as the overload it calls passes false, so scales are not rounded to
    /// whole units. With randomness 90, successive offsets turn by 90 to 270 degrees.
    /// </summary>
    public static Tweener<Vector3> TweenShakeScale(this Transform transform, float duration, float strength = 1, int vibrato = 10,
        float randomness = 90, bool fadeOut = true) =>
        transform.TweenShakeScale(duration, new Vector3(strength), vibrato, randomness, fadeOut);

    /// <summary>
    /// Passing the transform as target lets the tween stop itself once the transform is no longer
    /// alive, before the closures touch it again.
    /// </summary>
    private static Tweener<Vector3> Vector(Transform transform, TweenKind kind, string channel, Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) =>
        Tweens.Make(kind, get, set, new LerpMotion<Vector3>(end, Vector3Math.Instance), duration, transform, channel);

    /// <summary>
    /// Narrows the getter to x and y, and widens again in the setter with the z of that moment, so
    /// changes made to z during the tween survive.
    /// </summary>
    private static Tweener<Vector2> Plane(Transform transform, TweenKind kind, string channel, Func<Vector3> get, Action<Vector3> set, Vector2 end, float duration) =>
        Tweens.Make(kind, () => { var v = get(); return new Vector2(v.X, v.Y); }, v => set(new Vector3(v, get().Z)),
            new LerpMotion<Vector2>(end, Vector2Math.Instance), duration, transform, channel);

    /// <summary>
    /// Axis 0 means x and any other number means y. Both closures test it when called, and the
    /// setter copies the current vector with one coordinate replaced: 7 on axis 1 turns (1, 2, 3)
    /// into (1, 7, 3).
    /// </summary>
    private static Tweener<float> Axis(Transform transform, TweenKind kind, string channel, Func<Vector3> get, Action<Vector3> set, int axis, float end, float duration) =>
        Tweens.Make(kind, () => axis == 0 ? get().X : get().Y, v => set(axis == 0 ? get() with { X = v } : get() with { Y = v }),
            new LerpMotion<float>(end, FloatMath.Instance), duration, transform, channel);
}
