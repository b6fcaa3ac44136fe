/*
 * Creates the inactive objects that levels, strokes and the tutorial are copied from. Piece makes
 * the common base of name, layer and picture, and Joint, Obstacle, Skull and Walker add colliders
 * and behaviour to it. Fill hands the level pieces to the loader, while Line and Hand return
 * theirs for the controller to copy. Names come from MazeNames, and layers and tags must match
 * those that the physics tests and contact checks use.
 */
using System.Numerics;
using Platform;

namespace GameAdd_Maze;

/// <summary>The inactive templates of the maze scene, known by the names the level files use.</summary>
public static class MazeTemplates
{
    /// <summary>
    /// Fill pairs these with MazeNames.Gates by index, so there must be at least as many colours as
    /// gate names.
    /// </summary>
    public static readonly Color[] GateColors = [Color.FromHex("#8E5CF7"), Color.FromHex("#1FA9C9"), Color.FromHex("#E0569B")];

    public static void Fill(MapLoader loader, Transform parent)
    {
        var wall = Piece(parent, MazeNames.Wall, MazeArt.Wall("WallBar", MazeArt.WallColor), MazeArt.WallOrder, MazeScene.WallLayer);
        // Sliced drawing lets the picture be resized without stretching its ends.
        wall.GetComponent<SpriteRenderer>()!.DrawMode = SpriteDrawMode.Sliced;
        wall.AddComponent<BoxCollider2D>();
        loader._templateWalls = wall;
        loader._templateWallConnects =
        [
            Joint(parent, MazeNames.InnerConnect, MazeArt.JointColor),
            Joint(parent, MazeNames.BorderConnect, MazeArt.BorderColor),
        ];
        // Shadows get no collider and stay on layer 0, so they block neither strokes nor skulls.
        var wallShadow = Piece(parent, MazeNames.ShadowOf(MazeNames.Wall), MazeArt.Wall("WallShade", MazeArt.ShadowColor), MazeArt.ShadowOrder, 0);
        wallShadow.GetComponent<SpriteRenderer>()!.DrawMode = SpriteDrawMode.Sliced;
        loader._templateShadowWallConnects =
        [
            wallShadow,
            Piece(parent, MazeNames.ShadowOf(MazeNames.InnerConnect), MazeArt.Joint("JointShade", MazeArt.ShadowColor), MazeArt.ShadowOrder, 0),
            Piece(parent, MazeNames.ShadowOf(MazeNames.BorderConnect), MazeArt.Joint("JointShade", MazeArt.ShadowColor), MazeArt.ShadowOrder, 0),
        ];
        // The walker is in this list as well, but its tag is the player's, so contact reports do
        // not treat it as an obstacle.
        loader._templateObstacles = [Walker(parent), Obstacle<TombObstacle>(parent, MazeNames.Tomb, MazeArt.Tomb("Tomb"), 0, trigger: true),
            Obstacle<HellFireObstacle>(parent, MazeNames.HellFire, MazeArt.Fire("Fire"), 0, trigger: true), Skull(parent)];
        // Each gate name gets its own template and picture, such as "Gate0" in the first colour.
        for (var i = 0; i < MazeNames.Gates.Length; i++)
            loader._templateObstacles.Add(Obstacle<MagicGateObstacle>(parent, MazeNames.Gates[i], MazeArt.Gate("Gate" + i, GateColors[i]), 0, trigger: true));
    }

    /// <summary>The template of a drawn path: a round-cornered line with its drawing rule.</summary>
    public static SceneObject Line(Transform parent)
    {
        var line = new SceneObject("PathLine", parent);
        var renderer = line.AddComponent<LineRenderer>();
        renderer.Width = 0.42f;
        renderer.Color = MazeArt.PathColor;
        renderer.SortingOrder = MazeArt.PathOrder;
        // The line renderer is added first, so it is there when PathDrawing looks it up in Awake.
        line.AddComponent<PathDrawing>();
        // Stays off until the controller copies it for a stroke and switches the copy on.
        line.SetActive(false);
        return line;
    }

    public static SceneObject Hand(Transform parent, IEnumerable<Vector3> points)
    {
        var hand = Piece(parent, "HandTutorial", MazeArt.Hand("Hand"), MazeArt.HandOrder, 0);
        var tutorial = hand.AddComponent<MazeHandTutorial>();
        // The scene's route is five legs of 3 units, so at this speed a lap takes 3 seconds plus
        // the 1 second pause.
        tutorial._speedMoving = 5;
        tutorial.pointsMove = [.. points];
        // The trail sits on a child, where the tutorial finds it by searching its children.
        var trail = new SceneObject("Trail", hand.Transform).AddComponent<TrailRenderer>();
        trail.StartWidth = 0.4f;
        trail.EndWidth = 0.1f;
        // At 5 units a second, 0.6 seconds leaves a tail about 3 units long.
        trail.Lifetime = 0.6f;
        trail.StartColor = MazeArt.PathColor;
        trail.EndColor = MazeArt.PathColor.WithAlpha(0);
        trail.SortingOrder = MazeArt.HandOrder - 1;
        return hand;
    }

    private static SceneObject Walker(Transform parent)
    {
        var walker = Piece(parent, MazeNames.Walker, MazeArt.Walker("WalkerDown", 0), MazeArt.WalkerOrder, MazeScene.WalkerLayer);
        walker.Tag = MazeScene.PlayerTag;
        // The material must use the same property name that the walker's fades tween.
        walker.GetComponent<SpriteRenderer>()!.Material = Material.CircleFadeReversed(PlayerController.FadeProperty);
        var body = walker.AddComponent<Rigidbody2D>();
        // A kinematic body takes part in contacts but is not moved by forces, so the path tweens
        // alone decide where the walker goes.
        body.BodyType = RigidbodyType2D.Kinematic;
        body.GravityScale = 0;
        var collider = walker.AddComponent<CircleCollider2D>();
        // A stroke drawn straight at a skull ends about 0.5 from its edge, so a radius of 0.8
        // still reaches it and starts the push.
        collider.Radius = MazeSizes.WalkerRadius;
        var player = walker.AddComponent<PlayerController>();
        player._sprDown = MazeArt.Walker("WalkerDown", 0);
        player._sprUp = MazeArt.Walker("WalkerUp", 1);
        player._sprLeft = MazeArt.Walker("WalkerSide", 2);
        player._audioWin = MazeSounds.Win;
        player._audioLose = MazeSounds.Lose;
        player._audioEffect = MazeSounds.Effect;
        return walker;
    }

    private static SceneObject Skull(Transform parent)
    {
        // Not a trigger, so the walker hears of it through the collision callbacks; the skull's
        // own layer makes it stop strokes.
        var skull = Obstacle<SkullObstacle>(parent, MazeNames.Skull, MazeArt.Skull("Skull"), MazeScene.SkullLayer, trigger: false);
        // A sliding skull stops for walls and other skulls but not for the walker. Its look-ahead
        // starts 1.72 units out, well past its own radius of 0.6, so it does not find itself.
        skull.GetComponent<SkullObstacle>()!._layerChecking = LayerMask.Of(MazeScene.WallLayer, MazeScene.SkullLayer);
        return skull;
    }

    private static SceneObject Obstacle<T>(Transform parent, string name, Sprite sprite, int layer, bool trigger) where T : ObstacleBase, new()
    {
        var obstacle = Piece(parent, name, sprite, MazeArt.ObstacleOrder, layer);
        // Without this tag the walker's Report would drop the contact before looking for the
        // ObstacleBase.
        obstacle.Tag = MazeScene.ObstacleTag;
        var collider = obstacle.AddComponent<CircleCollider2D>();
        collider.Radius = MazeSizes.ObstacleRadius;
        collider.IsTrigger = trigger;
        obstacle.AddComponent<T>();
        return obstacle;
    }

    private static SceneObject Joint(Transform parent, string name, Color color)
    {
        // One order above the walls, so a joint covers the wall ends that meet under it.
        var joint = Piece(parent, name, MazeArt.Joint("Joint" + name, color), MazeArt.WallOrder + 1, MazeScene.WallLayer);
        joint.AddComponent<BoxCollider2D>().Size = new Vector2(MazeSizes.ConnectSize);
        return joint;
    }

    private static SceneObject Piece(Transform parent, string name, Sprite sprite, int order, int layer)
    {
        var piece = new SceneObject(name, parent) { Layer = layer };
        var renderer = piece.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = order;
        // Switched off before callers add behaviour, so the template itself takes no part in play;
        // whoever copies it must activate the copy.
        piece.SetActive(false);
        return piece;
    }
}
