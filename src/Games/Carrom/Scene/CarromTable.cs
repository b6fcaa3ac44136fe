/*
 * Creates the physical table: board picture, cushions, pocket triggers, coins and, on request,
 * strikers. Build places everything except the strikers and returns the parent of the pieces, to
 * which the scene builder then adds them through Striker. Coins and strikers share Body, so they
 * get the same drag and material and differ in mass, radius and collision mode. Sizes come from
 * TableSizes, and an object's name decides what kind of piece it is.
 */
using System.Numerics;
using Platform;

namespace GameAdd_Carrom;

/// <summary>Builds the table under the play root: the board picture, its four cushions, the pockets, 9 + 9 coins around the queen and the two strikers.</summary>
public static class CarromTable
{
    /// <summary>
    /// CoinLayer is also the mask a striker is given for its checks, so a coin on another layer
    /// would be missed by them.
    /// </summary>
    public const int CoinLayer = 23, StrikerLayer = 24;
    public const string StrikerTag = "striker";
    /// <summary>
    /// With gravity off, drag is what slows pieces between collisions; the turn ends only when they
    /// have come to rest.
    /// </summary>
    public const float CoinMass = 0.6f, StrikerMass = 1f, Drag = 1.4f, AngularDrag = 3f;

    /// <summary>
    /// Used by every body made in Body, strikers included.
    /// </summary>
    private static readonly PhysicsMaterial2D CoinMaterial = new("Coin", friction: 0.05f, bounciness: 0.75f);
    private static readonly PhysicsMaterial2D CushionMaterial = new("Cushion", friction: 0.1f, bounciness: 0.65f);

    /// <summary>The pockets' centres, bottom ones first: the order the top (computer) player tries them.</summary>
    public static Vector3[] Holes
    {
        get
        {
            var c = TableSizes.PocketCorner;
            // A new array on each read, so a caller may reorder its copy without touching the
            // others.
            return [new(-c, -c, 0), new(c, -c, 0), new(-c, c, 0), new(c, c, 0)];
        }
    }

    public static void Build(Transform play, out Transform pieces)
    {
        var board = new SceneObject("Table", play).AddComponent<SpriteRenderer>();
        board.Sprite = CarromArt.Table;
        board.SortingOrder = CarromArt.TableOrder;
        BuildCushions(play);
        foreach (var hole in Holes)
        {
            var pocketArea = new SceneObject(pocket.HoleName, play);
            pocketArea.Transform.Position = hole;
            var trigger = pocketArea.AddComponent<CircleCollider2D>();
            trigger.Radius = TableSizes.PocketTriggerRadius;
            // A trigger reports an overlap without pushing back, so a piece can roll into the
            // pocket instead of bouncing off it.
            trigger.IsTrigger = true;
        }
        pieces = new SceneObject("Pieces", play).Transform;
        foreach (var (name, at) in CoinLayout()) Coin(pieces, name, at);
    }

    /// <summary>The queen in the middle, a ring of six and a ring of twelve, whites and blacks alternating.</summary>
    public static IEnumerable<(string Name, Vector2 At)> CoinLayout()
    {
        // One coin diameter plus a small gap, so that neighbours do not overlap at the start and
        // get pushed apart by the physics.
        var d = 2 * TableSizes.CoinRadius + 0.004f;
        yield return (pocket.Red, Vector2.Zero);
        // At radius d and 60 degrees apart, each coin is also d from its neighbours in the ring.
        // Even steps give three whites at 30, 150 and 270 degrees, odd ones three blacks.
        for (var i = 0; i < 6; i++)
            yield return (i % 2 == 0 ? pocket.White : pocket.Black, Polar(d, 30 + 60 * i));
        // Each pass adds a corner coin at 2d, straight behind an inner coin, and one at √3·d,
        // which sits in the notch between two inner coins at distance d from both. The ring adds
        // six of each colour, which makes nine of each with the inner ring.
        for (var i = 0; i < 6; i++)
        {
            yield return (i % 2 == 0 ? pocket.Black : pocket.White, Polar(2 * d, 30 + 60 * i));
            yield return (i % 2 == 0 ? pocket.White : pocket.Black, Polar(MathF.Sqrt(3) * d, 60 * i));
        }
    }

    /// <summary>
    /// Angles run anticlockwise from +X, so Polar(d, 90) is (0, d).
    /// </summary>
    private static Vector2 Polar(float r, float degrees)
    {
        var a = degrees * MathF.PI / 180;
        return new Vector2(r * MathF.Cos(a), r * MathF.Sin(a));
    }

    private static SceneObject Coin(Transform parent, string name, Vector2 at)
    {
        var coin = new SceneObject(name, parent) { Layer = CoinLayer };
        coin.Transform.Position = new Vector3(at, 0);
        var sprite = coin.AddComponent<SpriteRenderer>();
        sprite.Sprite = name switch
        {
            pocket.Red => CarromArt.Coin("CoinRed", CarromArt.Queen),
            pocket.Black => CarromArt.Coin("CoinBlack", CarromArt.Black),
            _ => CarromArt.Coin("CoinWhite", CarromArt.White),
        };
        sprite.SortingOrder = CarromArt.CoinOrder;
        Body(coin, CoinMass, TableSizes.CoinRadius);
        // Gives the striker and each coin the component that CarromMgr.OnPocketed receives when a
        // piece falls.
        coin.AddComponent<pocket>();
        return coin;
    }

    public static SceneObject Striker(Transform parent, string name, Sprite sprite)
    {
        var striker = new SceneObject(name, parent) { Layer = StrikerLayer, Tag = StrikerTag };
        var renderer = striker.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = CarromArt.StrikerOrder;
        // The striker is the fastest piece; continuous detection keeps it from passing through a
        // coin or cushion between two physics steps.
        Body(striker, StrikerMass, TableSizes.StrikerRadius).CollisionDetectionMode = CollisionDetectionMode2D.Continuous;
        striker.AddComponent<pocket>();
        return striker;
    }

    /// <summary>
    /// Expects an item without a body or collider, since it adds both; the body is returned so that
    /// the caller can adjust it further.
    /// </summary>
    private static Rigidbody2D Body(SceneObject item, float mass, float radius)
    {
        var body = item.AddComponent<Rigidbody2D>();
        body.GravityScale = 0;
        body.Mass = mass;
        body.LinearDrag = Drag;
        body.AngularDrag = AngularDrag;
        body.SharedMaterial = CoinMaterial;
        item.AddComponent<CircleCollider2D>().Radius = radius;
        return body;
    }

    private static void BuildCushions(Transform play)
    {
        const float thick = 0.5f;
        // The centre lies half a thickness outside the play area, so the inner face is exactly at
        // PlayHalf. With a PlayHalf of 2 the centre is at 2.25, the cushion reaches from 2 to 2.5,
        // and its length of 5 makes the four overlap at the corners without a gap.
        var half = TableSizes.PlayHalf + thick / 2;
        var length = 2 * (TableSizes.PlayHalf + thick);
        foreach (var (at, size) in new (Vector2, Vector2)[]
                 {
                     (new(0, -half), new(length, thick)), (new(0, half), new(length, thick)),
                     (new(-half, 0), new(thick, length)), (new(half, 0), new(thick, length)),
                 })
        {
            var cushion = new SceneObject("Cushion", play);
            cushion.Transform.Position = new Vector3(at, 0);
            var box = cushion.AddComponent<BoxCollider2D>();
            box.Size = size;
            box.SharedMaterial = CushionMaterial;
            cushion.AddComponent<AudioSource>().Clip = CarromSounds.Cushion;
            cushion.AddComponent<disableCollider>();
        }
    }
}
