using System.Numerics;
using Platform;

namespace GameAdd_StrikeWorm;

/// <summary>
/// The worm's body: segments, copies of the head's picture, spaced <see cref="circleDiameter"/> apart along the
/// path the head has drawn.
/// </summary>
public sealed class AddBodyPart : ToolkitSingleton<AddBodyPart>
{
    private const float TinyDistance = 1e-5f;

    public SceneObject? snakeTailGfx;
    public float circleDiameter = 0.4f;
    /// <summary>The segments, nearest the head first; each is a child of this object.</summary>
    public List<SceneObject> snakeTail = new();
    /// <summary>The path, newest first: entry i+1 lies one spacing behind entry i.</summary>
    public List<Vector2> positions = new();

    protected override void Awake()
    {
        base.Awake();
        if (snakeTailGfx is not null) positions.Add(Flat(snakeTailGfx.Transform.Position));
    }

    protected override void LateUpdate() => Follow(HeadPosition);

    private Vector2 HeadPosition => Flat((snakeTailGfx?.Transform ?? Transform).Position);

    /// <summary>Adds at most one path point toward <paramref name="head"/>, then slides every segment along the path.</summary>
    public void Follow(Vector2 head)
    {
        if (positions.Count == 0) return;
        var distance = Vector2.Distance(positions[0], head);
        if (distance > circleDiameter)
        {
            var toHead = head - positions[0];
            var direction = toHead.Length() > TinyDistance ? Vector2.Normalize(toHead) : Vector2.Zero;
            positions.Insert(0, positions[0] + direction * circleDiameter);
            positions.RemoveAt(positions.Count - 1);
            distance -= circleDiameter;
        }
        var t = Math.Clamp(distance / circleDiameter, 0, 1);
        for (var i = 0; i < snakeTail.Count && i + 1 < positions.Count; i++)
        {
            var at = positions[i + 1] + (positions[i] - positions[i + 1]) * t;
            snakeTail[i].Transform.Position = new Vector3(at, 0);
        }
    }

    public void AddTail(int increaseTail)
    {
        if (snakeTailGfx is null) return;
        for (var i = 0; i < increaseTail; i++)
        {
            var last = positions[^1];
            var segment = SceneObject.Instantiate(snakeTailGfx, new Vector3(last, 0), Transform);
            segment.Name = "Segment";
            snakeTail.Add(segment);
            positions.Add(Flat(segment.Transform.Position));
        }
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    /// <summary>Destroys the newest segment; the path keeps its length.</summary>
    public void RemoveLast()
    {
        if (snakeTail.Count == 0) return;
        var last = snakeTail[^1];
        snakeTail.RemoveAt(snakeTail.Count - 1);
        SceneObject.Destroy(last);
    }
}
