/*
 * Local position, angle and scale are the stored truth; world values are a cache derived from them
 * and the parent chain. Setters change local values and call MarkDirty, which invalidates the
 * subtree, and world getters call Refresh, which recomputes on demand from the parent. Each
 * transform sits in one sibling list, either its parent's ChildList or its scene's Roots, and
 * SetParent moves it between them while keeping scene membership and active state in step.
 */
using System.Numerics;

namespace Platform;

/// <summary>
/// Placement of a scene object: 2D position with z carried along (y up), an angle in degrees
/// counter-clockwise about z, and scale; children in sibling order.
/// </summary>
public sealed class Transform
{
    internal readonly List<Transform> ChildList = new();
    private Vector3 localPosition;
    private float localAngle;
    private Vector3 localScale = Vector3.One;
    /// <summary>
    /// While this is set, all descendants are dirty too; MarkDirty relies on that to stop early.
    /// </summary>
    private bool dirty = true;
    private Matrix3x2 localToWorld;
    private float worldZ;
    private float worldAngle;
    private Vector3 lossyScale;

    internal Transform(SceneObject owner) => SceneObject = owner;

    public SceneObject SceneObject { get; }
    public Transform? Parent { get; private set; }
    public Transform Root => Parent is null ? this : Parent.Root;
    public int ChildCount => ChildList.Count;
    public IReadOnlyList<Transform> Children => ChildList;
    public bool IsAlive => SceneObject.IsAlive;

    public Transform GetChild(int index) => ChildList[index];

    public Vector3 LocalPosition
    {
        get => localPosition;
        set { localPosition = value; MarkDirty(); }
    }

    public float LocalAngle
    {
        get => localAngle;
        set { localAngle = value; MarkDirty(); }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set { localScale = value; MarkDirty(); }
    }

    public Vector3 Position
    {
        get { Refresh(); return new Vector3(localToWorld.M31, localToWorld.M32, worldZ); }
        // With an unrotated parent at (10, 0, 2) and scale 2, setting world (14, 0, 5) stores
        // local (2, 0, 3); z is offset but not scaled.
        set => LocalPosition = Parent is null ? value : Parent.InverseTransformPoint(value);
    }

    public float Angle
    {
        get { Refresh(); return worldAngle; }
        // Angles are plain sums and are not wrapped: under a parent at 350, setting 10 stores
        // -340.
        set => LocalAngle = Parent is null ? value : value - Parent.Angle;
    }

    /// <summary>World scale as the product of the scales up the tree (exact without rotated non-uniform parents).</summary>
    public Vector3 LossyScale
    {
        get { Refresh(); return lossyScale; }
    }

    /// <summary>Maps local x, y to world x, y; z is carried separately.</summary>
    public Matrix3x2 LocalToWorld
    {
        get { Refresh(); return localToWorld; }
    }

    public Vector3 TransformPoint(Vector3 localPoint)
    {
        Refresh();
        var p = Vector2.Transform(new Vector2(localPoint.X, localPoint.Y), localToWorld);
        return new Vector3(p, worldZ + localPoint.Z);
    }

    public Vector3 InverseTransformPoint(Vector3 worldPoint)
    {
        Refresh();
        // A zero x or y scale up the tree leaves no inverse, so x and y fall back to local zero.
        var p = Matrix3x2.Invert(localToWorld, out var inverse) ? Vector2.Transform(new Vector2(worldPoint.X, worldPoint.Y), inverse) : Vector2.Zero;
        return new Vector3(p, worldPoint.Z - worldZ);
    }

    /// <summary>Moves under <paramref name="parent"/> (null: the scene root) as the last child.</summary>
    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (parent == Parent) return;
        // The walk starts at the new parent itself, so parenting to itself throws as well, and it
        // runs before anything is changed.
        for (var t = parent; t is not null; t = t.Parent)
            if (t == this) throw new ArgumentException($"'{SceneObject.Name}' cannot be a child of its own descendant", nameof(parent));
        // World values must be read before the move, since afterwards they would be derived from
        // the new parent.
        var position = Position;
        var angle = Angle;
        var scale = LossyScale;

        // SiblingList depends on Parent, so the removal has to come before Parent is reassigned.
        SiblingList().Remove(this);
        (parent is null ? SceneObject.Scene.Roots : parent.ChildList).Add(this);
        Parent = parent;
        MarkDirty();

        if (worldPositionStays)
        {
            Position = position;
            Angle = angle;
            LocalScale = parent is null ? scale : Divide(scale, parent.LossyScale);
        }
        var world = SceneObject.World;
        world.HierarchyVersion++;
        if (parent is not null && parent.SceneObject.Scene != SceneObject.Scene) world.MoveToScene(SceneObject, parent.SceneObject.Scene);
        // Being active depends on the ancestors, which have just changed.
        world.Lifecycle.RefreshActive(SceneObject);
    }

    public int GetSiblingIndex() => SiblingIndexIn(SiblingList());

    public void SetSiblingIndex(int index)
    {
        var list = SiblingList();
        list.RemoveAt(SiblingIndexIn(list));
        // The count is taken after the removal, so int.MaxValue lands last. In A, B, C, moving A
        // to index 1 gives B, A, C.
        list.Insert(Math.Clamp(index, 0, list.Count), this);
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);
    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>A descendant by relative path of child names ("A/B"); inactive children are found too.</summary>
    public Transform? Find(string path)
    {
        var current = this;
        foreach (var name in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            // The first child with the name wins and there is no backtracking: if only a second
            // "A" holds "B", the path "A/B" gives null. An empty path returns this transform.
            current = current.ChildList.FirstOrDefault(c => c.SceneObject.Name == name);
            if (current is null) return null;
        }
        return current;
    }

    public bool IsChildOf(Transform other)
    {
        // A transform counts as a child of itself.
        for (var t = this; t is not null; t = t.Parent)
            if (t == other) return true;
        return false;
    }

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();
    public bool TryGetComponent<T>([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out T? component) where T : class => SceneObject.TryGetComponent(out component);
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => SceneObject.GetComponentInChildren<T>(includeInactive);
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class => SceneObject.GetComponentsInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class => SceneObject.GetComponentInParent<T>(includeInactive);

    public override string ToString() => SceneObject.Name;

    /// <summary>
    /// Parent keeps its value; only the sibling list entry goes.
    /// </summary>
    internal void DetachFromTree() => SiblingList().Remove(this);

    private int SiblingIndexIn(List<Transform> list) => list.IndexOf(this);

    private List<Transform> SiblingList() => Parent is null ? SceneObject.Scene.Roots : Parent.ChildList;

    private void MarkDirty()
    {
        // Makes repeated changes cheap, because a dirty transform's subtree was already marked.
        if (dirty) return;
        dirty = true;
        foreach (var child in ChildList) child.MarkDirty();
    }

    private void Refresh()
    {
        if (!dirty) return;
        // Row vectors apply the left factor first: with scale 2, angle 90 and position (5, 0),
        // local (1, 0) becomes (2, 0), then (0, 2), then (5, 2).
        var local = Matrix3x2.CreateScale(localScale.X, localScale.Y)
                    * Matrix3x2.CreateRotation(localAngle * (MathF.PI / 180f))
                    * Matrix3x2.CreateTranslation(localPosition.X, localPosition.Y);
        if (Parent is null)
        {
            localToWorld = local;
            worldZ = localPosition.Z;
            worldAngle = localAngle;
            lossyScale = localScale;
        }
        else
        {
            // This property read refreshes the parent, so it must come before the direct reads of
            // the parent's cached fields below.
            localToWorld = local * Parent.LocalToWorld;
            worldZ = Parent.worldZ + localPosition.Z;
            worldAngle = Parent.worldAngle + localAngle;
            lossyScale = Parent.lossyScale * localScale;
        }
        dirty = false;
    }

    /// <summary>
    /// A zero divisor keeps the world component as it is, which avoids infinity or NaN; otherwise
    /// world scale 6 under a parent of 2 gives 3.
    /// </summary>
    private static Vector3 Divide(Vector3 a, Vector3 b) =>
        new(b.X == 0 ? a.X : a.X / b.X, b.Y == 0 ? a.Y : a.Y / b.Y, b.Z == 0 ? a.Z : a.Z / b.Z);
}
