/*
 * Keeps a tube's segments in a list ordered bottom to top and moves the tube between its resting
 * point, its lifted point and a place beside another tube. Init must run after the tube has been
 * positioned, since it fills the list and derives both points from the current position. Lifting
 * and putting back go through MoveTo, which owns a single replaceable routine, while the moves of
 * a pour are enumerators run inside the caller's routine.
 */
using System.Collections;
using System.Numerics;
using Platform;

namespace GameAdd_WaterSort;

/// <summary>
/// A tube: a stack of liquid segments that can be lifted, put back, and poured into another tube with a move
/// beside it, a tilt, a visible stream and a sound, a tilt back and a return.
/// </summary>
public sealed partial class Holder : Component
{
    private const float LiftSpeed = 100;
    private const float NearMinSpeed = 12;
    private const float ReturnMinSpeed = 6;
    private const float TiltSpeed = 4.5f;
    private const float PourSpeed = 3.75f;
    private const float TiltAngle = 82;
    private const float ClipVolume = 0.35f;
    private const float PourVolumeDivisor = 5;
    private const float EmptiedBelow = 0.05f;
    private const int CompleteAmount = 4;
    private static readonly Vector3 DeliverPoint = new(0, 5, 0);

    public int _maxValue = LevelRules.Capacity;
    public AudioClip? _popClip;
    public AudioClip? _putClip;
    public Liquid? _liquidTemplate;
    public Transform? _content;
    public Transform? _leftSideDeliverPoint;
    public Transform? _rightSideDeliverPoint;
    public Vector2 _transferNearOffset;
    public SpriteRenderer? _liquidLine;
    public AudioSource? _audio;
    public AudioClip? _liquidTransferClip;
    public ParticleEmitter? _parEffect;
    private readonly List<Liquid> _liquids = new();
    private Routine? _moveRoutine;
    private bool _isFront;
    /// <summary>
    /// Drawing order handed to a segment whenever its Value is set. Init starts it at -2 and
    /// AddLiquid raises it first, so the first segment gets -1 and the second 0; removing a segment
    /// does not lower it.
    /// </summary>
    private int _NumberSortingLayer;

    public bool IsPending { get; private set; }
    public bool Initialized { get; private set; }
    public Vector2 PendingPoint { get; private set; }
    public Vector3 OriginalPoint { get; private set; }

    public IReadOnlyList<Liquid> Liquids => _liquids;
    public Liquid? TopLiquid => _liquids.Count == 0 ? null : _liquids[^1];
    public int MAXValue => _maxValue;
    /// <summary>
    /// Summed afresh on each read, so it holds fractions while a pour is running.
    /// </summary>
    public float CurrentTotal => _liquids.Sum(l => l.Value);
    public bool IsFull => PourRule.IsFull(CurrentTotal, _maxValue);
    internal int NumberSortingLayer => _NumberSortingLayer;

    /// <summary>The segments' groups, bottom first, as the win test sees the tube.</summary>
    public IReadOnlyList<int> Groups => [.. _liquids.Select(l => l.GroupId)];

    public bool IsFront
    {
        get => _isFront;
        set
        {
            _isFront = value;
            string layer = value ? SortingLayers.Front : SortingLayers.Default;
            foreach (var sprite in GetComponentsInChildren<SpriteRenderer>())
            {
                // The stream's sprite is left out and keeps its own layer.
                if (sprite != _liquidLine) sprite.SortingLayerName = layer;
            }
        }
    }

    public void Init(IEnumerable<LiquidData> liquidDatas)
    {
        // A second call changes nothing, so the points and the first filling stay as they were.
        if (Initialized) return;
        _NumberSortingLayer = -2;
        foreach (var data in liquidDatas) AddLiquid(data.groupId, data.value);
        var position = Transform.Position;
        PendingPoint = new Vector2(position.X, position.Y + 0.5f);
        OriginalPoint = position;
        Initialized = true;
    }

    public void AddLiquid(int groupId, float value)
    {
        // Measured before the new segment joins the list, so it gives the top of the liquid
        // already there.
        var p = GetTopPoint();
        var liquid = SceneObject.Instantiate(_liquidTemplate!, null, _content ?? Transform);
        liquid.SceneObject.SetActive(true);
        _NumberSortingLayer++;
        // This flag, the Holder and the raised layer number must be set before Value, whose setter
        // reads them to size and order the sprites.
        liquid.IsBottomLiquid = _liquids.Count == 0;
        // The setter uses the group as an index into the segment's colours, so it must lie within
        // that array.
        liquid.GroupId = groupId;
        liquid.Transform.Position = new Vector3(p.X, p.Y, 0);
        liquid.Holder = this;
        liquid.Value = value;
        // A new segment takes the tube's layer, so a lifted tube's pour stays above the others.
        foreach (var sprite in liquid.GetComponentsInChildren<SpriteRenderer>())
        {
            sprite.SortingLayerName = _isFront ? SortingLayers.Front : SortingLayers.Default;
        }
        _liquids.Add(liquid);
    }

    public void RemoveLiquidTop()
    {
        if (TopLiquid is not { } top) return;
        _liquids.RemoveAt(_liquids.Count - 1);
        SceneObject.Destroy(top.SceneObject);
    }

    /// <summary>Where the next segment starts, in world space.</summary>
    public Vector2 GetTopPoint()
    {
        // Sizes are in the tube's units and TransformPoint applies its position, tilt and scale.
        // With the segment's default sizes, a bottom value of 1 and a value of 2 above it give
        // heights 1 and 2, so the next starts at local height 3.
        var world = Transform.TransformPoint(new Vector3(0, _liquids.Sum(l => l.Size), 0));
        return new Vector2(world.X, world.Y);
    }

    public void StartPending()
    {
        if (IsPending) throw new InvalidOperationException($"{SceneObject.Name} is already lifted");
        IsPending = true;
        IsFront = true;
        MoveTo(PendingPoint, LiftSpeed, null);
        PlayClipIfCan(_popClip, ClipVolume);
    }

    public void ClearPending()
    {
        IsPending = false;
        IsFront = false;
        MoveTo(new Vector2(OriginalPoint.X, OriginalPoint.Y), LiftSpeed, null);
        PlayClipIfCan(_putClip, ClipVolume);
    }

    public void MoveTo(Vector2 point, float speed, Action? onFinished)
    {
        // Two running moves would both write the position, so the earlier one, such as an
        // unfinished lift, is stopped first.
        StopMoveIfAlready();
        _moveRoutine = StartRoutine(SimpleRoutine.RoutineEnumerator(MoveToEnumerator(point, speed), onFinished));
    }

    /// <summary>
    /// Stops only a move begun by MoveTo; the enumerators run inside a pour are not stored here.
    /// </summary>
    public void StopMoveIfAlready()
    {
        if (_moveRoutine is null) return;
        StopRoutine(_moveRoutine);
        _moveRoutine = null;
    }

    public IEnumerator MoveToEnumerator(Vector2 point, float speed)
    {
        // Read when the routine takes its first step, not when the enumerator is created, so the
        // move begins wherever the tube is by then.
        var s = Transform.Position;
        yield return SimpleRoutine.MoveTowardsEnumerator(0, 1, t =>
        {
            t = Math.Clamp(t, 0, 1);
            // X and Y run to the point while Z runs to 0.
            Transform.Position = new Vector3(s.X + (point.X - s.X) * t, s.Y + (point.Y - s.Y) * t, s.Z - s.Z * t);
        }, null, speed);
    }

    /// <summary>
    /// Speeds here are progress from 0 to 1, not distance, so dividing by the distance gives an
    /// even pace: 2 units give 15 and 5 units give 6. Callers set a lower limit, which takes over
    /// on long ways, beyond 2.5 units for the approach and beyond 5 for the return.
    /// </summary>
    public static float GetSpeedForDistance(float distance) => 30 / distance;

    public IEnumerator MoveNearToHolderForTransfer(Holder target)
    {
        // The tube stays on the side it comes from; with equal X it goes to the left, and the pour
        // then tilts to the right.
        float sign = Transform.Position.X > target.Transform.Position.X ? 1 : -1;
        var near = target.Transform.TransformPoint(new Vector3(sign * MathF.Abs(_transferNearOffset.X), _transferNearOffset.Y, 0));
        float d = Vector3.Distance(Transform.Position, near);
        StopMoveIfAlready();
        yield return MoveToEnumerator(new Vector2(near.X, near.Y), MathF.Max(GetSpeedForDistance(d), NearMinSpeed));
    }

    public IEnumerator ReturnToOriginalPoint()
    {
        StopMoveIfAlready();
        float d = Vector3.Distance(Transform.Position, OriginalPoint);
        yield return MoveToEnumerator(new Vector2(OriginalPoint.X, OriginalPoint.Y), MathF.Max(GetSpeedForDistance(d), ReturnMinSpeed));
    }

    public void PlayClipIfCan(AudioClip? clip, float volume) => ClipPlayer.PlayClipIfCan(clip, volume);

    public void OnPlayEffectCompleteHolder() => _parEffect?.Play();
}
