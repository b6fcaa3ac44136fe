using System.Numerics;

namespace Platform;

/// <summary>
/// The 2D physics settings and queries of the current world. Queries see the colliders as scripts left them; layer
/// masks select object layers; triggers count unless <see cref="QueriesHitTriggers"/> is off. A zero direction or
/// distance makes a cast a test at its origin (distance 0).
/// </summary>
public static class Physics2D
{
    public const int AllLayers = LayerMask.Everything;
    public const int DefaultRaycastLayers = LayerMask.Everything;

    private static PhysicsWorld2D Current => PhysicsWorld2D.Current;

    public static Vector2 Gravity
    {
        get => Current.Gravity;
        set => Current.Gravity = value;
    }

    public static bool QueriesHitTriggers
    {
        get => Current.QueriesHitTriggers;
        set => Current.QueriesHitTriggers = value;
    }

    /// <summary>Casts that start inside a collider report it at distance 0 (normal against the cast).</summary>
    public static bool QueriesStartInColliders
    {
        get => Current.QueriesStartInColliders;
        set => Current.QueriesStartInColliders = value;
    }

    public static void IgnoreLayerCollision(int layer1, int layer2, bool ignore = true) => Current.Matrix.Set(layer1, layer2, !ignore);
    public static bool GetIgnoreLayerCollision(int layer1, int layer2) => !Current.Matrix.Collides(layer1, layer2);
    /// <summary>The layers that <paramref name="layer"/> touches, as a mask.</summary>
    public static int GetLayerCollisionMask(int layer) => Current.Matrix.Row(layer);
    public static void SetLayerCollisionMask(int layer, int layerMask) => Current.Matrix.SetRow(layer, layerMask);

    /// <summary>True when both touch (or, with a trigger, overlap) as of the last fixed step.</summary>
    public static bool IsTouching(Collider2D a, Collider2D b) => Current.Contacts.AreTouching(a, b);

    public static RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers) =>
        First(Queries.Ray(origin, direction, distance, layerMask));

    /// <summary>Every collider on the ray, nearest first.</summary>
    public static RaycastHit2D[] RaycastAll(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers) =>
        Queries.Ray(origin, direction, distance, layerMask).ToArray();

    public static RaycastHit2D Linecast(Vector2 start, Vector2 end, int layerMask = DefaultRaycastLayers) =>
        Raycast(start, end - start, Vector2.Distance(start, end), layerMask);

    public static RaycastHit2D[] LinecastAll(Vector2 start, Vector2 end, int layerMask = DefaultRaycastLayers) =>
        RaycastAll(start, end - start, Vector2.Distance(start, end), layerMask);

    public static RaycastHit2D CircleCast(Vector2 origin, float radius, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers) =>
        First(Queries.Cast(QueryShape2D.Circle(radius), origin, 0, direction, distance, layerMask));

    public static RaycastHit2D[] CircleCastAll(Vector2 origin, float radius, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers) =>
        Queries.Cast(QueryShape2D.Circle(radius), origin, 0, direction, distance, layerMask).ToArray();

    /// <summary>A box of <paramref name="size"/> turned by <paramref name="angle"/> degrees, swept from <paramref name="origin"/>.</summary>
    public static RaycastHit2D BoxCast(Vector2 origin, Vector2 size, float angle, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers) =>
        First(Queries.Cast(QueryShape2D.Box(size), origin, angle, direction, distance, layerMask));

    public static RaycastHit2D[] BoxCastAll(Vector2 origin, Vector2 size, float angle, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers) =>
        Queries.Cast(QueryShape2D.Box(size), origin, angle, direction, distance, layerMask).ToArray();

    public static Collider2D? OverlapPoint(Vector2 point, int layerMask = DefaultRaycastLayers) => Queries.Point(point, layerMask).FirstOrDefault();

    /// <summary>Every collider containing the point, front first: by the object's z (smaller is nearer the camera), then by age.</summary>
    public static Collider2D[] OverlapPointAll(Vector2 point, int layerMask = DefaultRaycastLayers) => Queries.Point(point, layerMask).ToArray();

    public static Collider2D? OverlapCircle(Vector2 point, float radius, int layerMask = DefaultRaycastLayers) =>
        Queries.Overlap(QueryShape2D.Circle(radius), point, 0, layerMask).FirstOrDefault();

    public static Collider2D[] OverlapCircleAll(Vector2 point, float radius, int layerMask = DefaultRaycastLayers) =>
        Queries.Overlap(QueryShape2D.Circle(radius), point, 0, layerMask).ToArray();

    public static Collider2D? OverlapBox(Vector2 point, Vector2 size, float angle, int layerMask = DefaultRaycastLayers) =>
        Queries.Overlap(QueryShape2D.Box(size), point, angle, layerMask).FirstOrDefault();

    public static Collider2D[] OverlapBoxAll(Vector2 point, Vector2 size, float angle, int layerMask = DefaultRaycastLayers) =>
        Queries.Overlap(QueryShape2D.Box(size), point, angle, layerMask).ToArray();

    /// <summary>Colliders overlapping the world-aligned rectangle between two corners; touching edges do not count.</summary>
    public static Collider2D? OverlapArea(Vector2 pointA, Vector2 pointB, int layerMask = DefaultRaycastLayers) => OverlapAreaAll(pointA, pointB, layerMask).FirstOrDefault();

    public static Collider2D[] OverlapAreaAll(Vector2 pointA, Vector2 pointB, int layerMask = DefaultRaycastLayers) =>
        Queries.Overlap(QueryShape2D.Box(Vector2.Abs(pointB - pointA)), (pointA + pointB) / 2, 0, layerMask).ToArray();

    private static PhysicsQueries2D Queries => new(Current);

    private static RaycastHit2D First(List<RaycastHit2D> hits) => hits.Count > 0 ? hits[0] : default;
}
