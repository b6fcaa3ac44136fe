/*
 * Assembles the carrom scene in code and connects its parts. Build creates the camera and table,
 * puts the controller and the menu on one host object, builds the canvas, and gives each striker
 * the widgets of its side. The order matters: the controller's list of coins is taken from the
 * pieces before the strikers join the same parent. The play root is switched off last and stays so
 * until CarromMgr.OnPlayGame turns it on.
 */
using System.Numerics;
using Platform;
using Shell.Style;

namespace GameAdd_Carrom;

/// <summary>
/// Builds the carrom scene: the camera ten units from the table, the table with its coins and strikers (hidden
/// until a match starts), each striker's indicator and sounds, the controller, and the canvas with the start menu
/// and the play panel.
/// </summary>
public static class CarromScene
{
    /// <summary>The registry's scene name of the game.</summary>
    public const string Name = "GameAdd_Carrom";
    public const float ZoomSeconds = 1.2f;

    public static void Build(SceneBuilder scene)
    {
        // The table lies in the XY plane and is seen from above, so gravity would make the pieces
        // slide towards the bottom edge.
        Physics2D.Gravity = Vector2.Zero;
        var camera = Camera.Create(orthographicSize: TableSizes.CameraSize);
        camera.BackgroundColor = Palette.Background;
        camera.Transform.Position = new Vector3(0, 0, -TableSizes.CameraDistance);

        var play = scene.Create("GamePlay");
        CarromTable.Build(play.Transform, out var pieces);
        var host = scene.Create("CarromMgr");
        var manager = host.AddComponent<CarromMgr>();
        manager._gamePlay = play;
        manager._timePlayAnim = ZoomSeconds;
        // The curve overshoots: after 0.9 of the 1.2 seconds the view has covered 104% of the
        // zoom, then it settles back to exactly 1.
        manager._curveCameraZoom = new KeyframeCurve(new CurveKey(0, 0), new CurveKey(0.75f, 1.04f), new CurveKey(1, 1));
        // First throws if no piece carries the queen's name, so CoinLayout has to yield one.
        manager._redPocket = pieces.Children.First(c => c.SceneObject.Name == pocket.Red).SceneObject;
        // Must run before MakeStriker, which adds the strikers to the same parent; otherwise their
        // bodies would be listed as coins. The queen is left out here and appended on the next
        // line, giving 18 coins and then the queen.
        manager._pockets = [.. pieces.Children.Select(c => c.GetComponent<Rigidbody2D>()!).Where(b => b.SceneObject.Name != pocket.Red)];
        manager._pockets.Add(manager._redPocket.GetComponent<Rigidbody2D>()!);

        var canvas = Ui.Canvas("CarromCanvas", null, 0).Transform;
        var menu = host.AddComponent<MenuCarrom>();
        var hud = CarromHud.Build(canvas, menu);
        // _player_1 has to be the bottom striker: the controller maps it to index 0, whose coins
        // are the whites.
        manager._player_1 = MakeStriker(pieces, "Circle_Striker_Bottom", -TableSizes.BaselineY, Palette.Accent, hud.Bottom, scene);
        manager._player_2 = MakeStriker(pieces, "Circle_Striker_Top", TableSizes.BaselineY, Palette.Danger, hud.Top, scene);
        play.SetActive(false);
    }

    /// <summary>
    /// Makes one side's striker. The sign of baseY tells the sides apart, and the same value
    /// becomes the height of its baseline.
    /// </summary>
    private static striker MakeStriker(Transform pieces, string name, float baseY, Color ring, CarromHud.PlayerHud hud, SceneBuilder scene)
    {
        var item = CarromTable.Striker(pieces, name, CarromArt.Striker("Striker" + name, ring));
        item.Transform.Position = new Vector3(0, baseY, 0);
        var player = item.AddComponent<striker>();
        player._startPosY = baseY;
        player._layerChecking = LayerMask.Of(CarromTable.CoinLayer);
        // Pockets across the table are tried first.
        player._hole = baseY > 0 ? [.. CarromTable.Holes] : [.. CarromTable.Holes.Reverse()];
        player.breakshots = [.. Enumerable.Range(0, 4).Select(_ => item.AddComponent<AudioSource>())];
        player.hitsound = CarromSounds.Shots;
        player.hits = CarromSounds.Hits;
        player.movesound = CarromSounds.Rolls;
        player._slider_Move = hud.Slider;
        player._tran_Heart = hud.Hearts;
        player._txtEarn = hud.Earn;
        player._txtRed = hud.Red;
        player._txtName = hud.Name;
        // The indicator is an object of its own rather than a child of the striker, so it follows
        // the position without turning with the spinning body.
        player._directionControl = Indicator(scene, name + "Direction", item.Transform);
        // The striker starts both inactive and fully transparent, so bringing it into play takes
        // an alpha change as well as activation.
        item.SetActive(false);
        item.GetComponent<SpriteRenderer>()!.Color = Color.White.WithAlpha(0);
        return player;
    }

    /// <summary>
    /// Builds the parts and assigns them to DirectionControl, which finds none of them by itself
    /// except the dots, read as children of the two rows.
    /// </summary>
    private static DirectionControl Indicator(SceneBuilder scene, string name, Transform follow)
    {
        var root = scene.Create(name);
        // One order below the other parts, so the circle is drawn beneath the ring, arrow and
        // dots; a zero scale hides it while it stays active.
        var power = Part(root.Transform, "CircleBlack", CarromArt.PowerCircle, CarromArt.IndicatorOrder - 1);
        power.LocalScale = Vector3.Zero;
        var target = Part(root.Transform, "CircleTarget", CarromArt.TargetRing, CarromArt.IndicatorOrder);
        var aim = new SceneObject("Direction", root.Transform).Transform;
        var arrow = Part(aim, "Arrow", CarromArt.Arrow, CarromArt.IndicatorOrder);
        arrow.SceneObject.SetActive(false);
        var back = new SceneObject("DotsBack", aim).Transform;
        var forward = new SceneObject("DotsForward", aim).Transform;
        // Dots run outwards from the striker, from -0.3 to -1.0 behind it and from 0.75 to 1.45
        // ahead. The nearest must come first, because ShowDots lights them in child order, and
        // ahead must be +Y, which the aim angle assumes.
        for (var i = 0; i < 6; i++)
        {
            Part(back, "Dot" + i, CarromArt.Dot("DotBack", Palette.InkSoft), CarromArt.IndicatorOrder).LocalPosition = new Vector3(0, -0.3f - 0.14f * i, 0);
            Part(forward, "Dot" + i, CarromArt.Dot("DotForward", Palette.Accent), CarromArt.IndicatorOrder).LocalPosition = new Vector3(0, 0.75f + 0.14f * i, 0);
        }
        var control = root.AddComponent<DirectionControl>();
        control._circleBlack = power;
        control._circleTarget = target;
        control._direction = arrow;
        control._aim = aim;
        control._tranDotBack = back;
        control._tranDotForward = forward;
        control._follow = follow;
        // Ring, arrow and dots all start hidden; DirectionControl shows them when they are needed.
        target.SceneObject.SetActive(false);
        foreach (var dot in back.Children.Concat(forward.Children)) dot.SceneObject.SetActive(false);
        return control;
    }

    private static Transform Part(Transform parent, string name, Sprite sprite, int order)
    {
        var part = new SceneObject(name, parent);
        var renderer = part.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = order;
        return part.Transform;
    }
}
