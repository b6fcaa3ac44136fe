/*
 * Creates the scene objects of the air hockey table under one parent transform and wires them to
 * the controller, the score and the sounds. Build stores the design measures in the controller
 * first, because the sides read them, then makes the markings, borders, goals and bounds, and last
 * the puck and the mallets, which refer to what came before. Sprite and Stretched place the
 * pictures, while Border and Disc make the solid bodies. Edge pieces hang from holders kept in the
 * controller, so PlayerController.OnInit can move them on a taller screen.
 */
using System.Numerics;
using Platform;
using static GameAdd_AirHockey.TableGeometry;

namespace GameAdd_AirHockey;

/// <summary>Builds the table under the play object: ice and markings, borders, goals, bounds, both mallets and the puck.</summary>
internal sealed class TableBuilder
{
    /// <summary>
    /// Shared by discs and borders: without friction a glancing hit does not drag on the puck, and
    /// 0.9 bounciness takes a little speed from a rebound.
    /// </summary>
    private static readonly PhysicsMaterial2D Slick = new("AirHockeySlick", friction: 0, bounciness: 0.9f);

    private readonly Transform table;
    private readonly PlayerController controller;
    /// <summary>
    /// One flat and one rounded sprite serve all stretched pieces, since size and colour are set on
    /// each renderer.
    /// </summary>
    private readonly Sprite flat = AirHockeyArt.Flat("AirHockeyFlat");
    private readonly Sprite bar = AirHockeyArt.RoundedBar("AirHockeyBar");

    public TableBuilder(Transform table, PlayerController controller)
    {
        this.table = table;
        this.controller = controller;
    }

    /// <summary>
    /// Must run before the controller's StartTable and OnInit, which use the fields filled here. A
    /// second run on the same controller would add to its line lists again.
    /// </summary>
    public Puck Build(Score score, AudioManager audio)
    {
        controller._screenRatio = DesignRatio;
        // 4.5 - 4.2 = 0.3 units, the part of a side border inside the screen. Side reads it, so it
        // is set before Sides runs.
        controller._widthLine = EdgeX - InnerHalfWidth;
        controller._widthMiddleLine = 2 * EdgeX;
        Markings();
        Sides();
        controller._borderTop = End(top: true, ColorType.Blue);
        controller._borderBot = End(top: false, ColorType.Red);
        Goal(top: true);
        Goal(top: false);
        // The mallet's centre may go from y = -6.05 to -0.6: its rim presses 0.05 into the end
        // rail at -6.6 but stops at the centre line.
        var bottomBounds = Bounds("BoundaryBottom", -InnerHalfHeight + MalletRadius - BorderPress, -MalletRadius);
        var topBounds = Bounds("BoundaryTop", MalletRadius, InnerHalfHeight - MalletRadius + BorderPress);
        // No radius is taken off here, unlike the mallet bounds: the box is the computer's whole
        // half, y 0 to 6.6 and x -4.2 to 4.2.
        var puckHalf = Holder("PuckBoundaryTop", InnerHalfHeight, 0, -InnerHalfWidth, InnerHalfWidth);
        // Made before the top mallet's computer control, which needs the puck's body.
        var puck = MakePuck(score, audio);
        MakeMallet("MalletBottom", ColorType.Red, isTop: false, bottomBounds);
        var top = MakeMallet("MalletTop", ColorType.Blue, isTop: true, topBounds);
        // Sits beside the PlayerMovement that MakeMallet added; StartTable enables one and
        // disables the other.
        var computer = top.AddComponent<AiScript>();
        computer.MaxMovementSpeed = AiScript.MediumSpeed;
        computer.puck = puck.rb;
        computer.PlayerBoundaryHolder = topBounds;
        computer.PuckBoundaryHolder = puckHalf;
        controller.AiPlayer = top;
        return puck;
    }

    private void Markings()
    {
        // 14.2 units tall, so the ice runs 0.5 past each goal line and leaves no gap at the rails.
        Flat("Ice", Vector2.Zero, new Vector2(2 * EdgeX, 2 * InnerHalfHeight + 1), AirHockeyArt.Ice, AirHockeyArt.SurfaceOrder);
        // Kept by the controller because OnInit narrows it on taller screens.
        controller._spriteMiddle = Flat("MiddleLine", Vector2.Zero, new Vector2(2 * EdgeX, MarkingWidth), AirHockeyArt.Marking, AirHockeyArt.MarkingOrder);
        Sprite("CentreCircle", AirHockeyArt.Ring("AirHockeyCentre", CentreCircleRadius, MarkingWidth, AirHockeyArt.Marking), Vector2.Zero, AirHockeyArt.MarkingOrder);
        Sprite("CentreDot", AirHockeyArt.Ring("AirHockeyDot", 0.12f, 0.12f, AirHockeyArt.Marking), Vector2.Zero, AirHockeyArt.MarkingOrder);
        foreach (var top in new[] { true, false })
        {
            var colour = AirHockeyArt.Of(top ? ColorType.Blue : ColorType.Red).WithAlpha(0.45f);
            // The arc is centred on its goal line and opens toward the middle of the table, so the
            // top one must open down.
            var crease = AirHockeyArt.Crease(top ? "AirHockeyCreaseTop" : "AirHockeyCreaseBottom", CreaseRadius, MarkingWidth, colour, opensUp: !top);
            Sprite(top ? "CreaseTop" : "CreaseBottom", crease, new Vector2(0, top ? InnerHalfHeight : -InnerHalfHeight), AirHockeyArt.MarkingOrder);
        }
    }

    /// <summary>The side borders stand on the screen's edges; their visible rail is the part inside the screen.</summary>
    private void Sides()
    {
        controller._boderLeft = Side("BorderLeft", -EdgeX, ColorType.Green, controller._spriteLinesLeft, 1);
        controller._boderRight = Side("BorderRight", EdgeX, ColorType.Yellow, controller._spriteLinesRight, -1);
    }

    private Transform Side(string name, float x, ColorType colour, List<SpriteRenderer> lines, float inward)
    {
        var holder = new SceneObject(name, table).Transform;
        holder.Position = new Vector3(x, 0, 0);
        // Centred on the screen's edge and 0.6 thick, so the inner face is at 4.2 and the outer
        // half lies off screen.
        Border(holder, Vector2.Zero, new Vector2(SideThickness, 2 * InnerHalfHeight + 2), 0, colour);
        // Cutting six characters drops "Border", so "BorderLeft" gives "LineLeft"; a shorter name
        // would throw.
        var line = Flat("Line" + name[6..], Vector2.Zero, new Vector2(controller._widthLine, 2 * InnerHalfHeight + 2 * EndRailHeight),
            AirHockeyArt.Of(colour), AirHockeyArt.StripeOrder, holder);
        // Half a width inward puts the stripe's outer edge on the screen's edge: the left one
        // covers x -4.5 to -4.2. OnInit keeps this rule when it narrows the stripe.
        line.Transform.LocalPosition = new Vector3(inward * controller._widthLine / 2, 0, 0);
        lines.Add(line);
        return holder;
    }

    /// <summary>One end: the rails beside the goal, hung from holders on the screen's edges, and the two cut corners.</summary>
    private BorderAirHockey End(bool top, ColorType colour)
    {
        var sign = top ? 1 : -1;
        // From the goal's mouth to the outer face of the side border: 4.5 + 0.3 - 1.4 = 3.4.
        var railWidth = EdgeX + SideThickness / 2 - GoalHalfWidth;
        var railY = sign * (InnerHalfHeight + EndRailHeight / 2);
        var end = new BorderAirHockey();
        var prefix = top ? "Top" : "Bottom";
        foreach (var left in new[] { true, false })
        {
            var side = left ? -1 : 1;
            var holder = new SceneObject(prefix + (left ? "Left" : "Right"), table).Transform;
            // The height goes into the children's offsets instead, because OnInit replaces this
            // whole position, y included.
            holder.Position = new Vector3(side * EdgeX, 0, 0);
            // Measured back from the edge toward the goal: on the right, 4.5 - 1.4 puts the centre
            // at 3.1, so the rail covers x 1.4 to 4.8.
            var local = new Vector2(-side * (EdgeX - GoalHalfWidth - railWidth / 2), railY);
            Border(holder, local, new Vector2(railWidth, EndRailHeight), 0, colour);
            // Being 0.4 longer and moved 0.2 outward keeps the inner end at the goal's mouth and
            // stretches only the outer end past the box.
            Rounded("Rail", local + new Vector2(side * 0.2f, 0), new Vector2(railWidth + 0.4f, EndRailHeight), AirHockeyArt.Rail, AirHockeyArt.RailOrder, holder);
            Flat("Stripe", new Vector2(local.X + side * 0.2f, sign * (InnerHalfHeight + 0.08f)), new Vector2(railWidth + 0.4f, 0.16f),
                AirHockeyArt.Of(colour), AirHockeyArt.StripeOrder, holder);
            // Corners have holders of their own because OnInit changes only their x and must keep
            // their height.
            var corner = new SceneObject(prefix + "Corner" + (left ? "Left" : "Right"), table).Transform;
            corner.Position = new Vector3(side * EdgeX, sign * InnerHalfHeight, 0);
            // Turned by 45 degrees, the square shows a slanted face to the ice, so the puck is
            // deflected instead of resting in a right angle.
            Border(corner, Vector2.Zero, new Vector2(CornerSize), 45, colour);
            Rounded("CornerFace", Vector2.Zero, new Vector2(CornerSize), AirHockeyArt.Rail, AirHockeyArt.RailOrder, corner).Transform.LocalAngle = 45;
            // The _bottom fields take the corners of either end, the top one included.
            if (left) (end._left, end._bottom_left) = (holder, corner);
            else (end._right, end._bottom_right) = (holder, corner);
        }
        return end;
    }

    private void Goal(bool top)
    {
        var sign = top ? 1 : -1;
        var name = top ? "GoalTop" : "GoalBottom";
        Flat(name + "Pocket", new Vector2(0, sign * (InnerHalfHeight + EndRailHeight / 2)), new Vector2(2 * GoalHalfWidth + 0.2f, EndRailHeight),
            AirHockeyArt.Pocket, AirHockeyArt.PocketOrder);
        var goal = new SceneObject(name, table);
        // The trigger covers y 7.0 to 7.8, so a puck of radius 0.4 first touches it when its
        // centre reaches the goal line at 6.6.
        goal.Transform.Position = new Vector3(0, sign * (InnerHalfHeight + 0.8f), 0);
        var area = goal.AddComponent<BoxCollider2D>();
        area.Size = new Vector2(2 * GoalHalfWidth, 0.8f);
        area.IsTrigger = true;
        // No back wall: a scored puck slides on out of sight until it is put back.
        goal.AddComponent<GoalParameter>()._currentType = top ? GoalType.AIGoal : GoalType.PlayerGoal;
    }

    /// <summary>
    /// Takes down before up, the reverse of Holder. The sides come to x = -3.65 and 3.65, which
    /// lets the rim press 0.05 into the side borders.
    /// </summary>
    private Transform Bounds(string name, float down, float up) =>
        Holder(name, up, down, -InnerHalfWidth + MalletRadius - BorderPress, InnerHalfWidth - MalletRadius + BorderPress);

    private Transform Holder(string name, float up, float down, float left, float right)
    {
        var holder = new SceneObject(name, table).Transform;
        // Boundary.FromHolder reads the children by index, so this order must stay Up, Down, Left,
        // Right.
        foreach (var (child, at) in new[] { ("Up", new Vector2(0, up)), ("Down", new Vector2(0, down)), ("Left", new Vector2(left, 0)), ("Right", new Vector2(right, 0)) })
            new SceneObject(child, holder).Transform.Position = new Vector3(at, 0);
        return holder;
    }

    private Puck MakePuck(Score score, AudioManager audio)
    {
        var (o, body) = Disc(Puck.PuckName, Vector2.Zero, PuckRadius, AirHockeyArt.Puck("AirHockeyPuck", PuckRadius), AirHockeyArt.PuckOrder);
        body.GravityScale = 0;
        body.LinearDrag = 0.25f;
        body.Mass = 0.2f;
        // Checks the path between steps, so a puck at up to 20 units a second does not skip
        // through a thin collider.
        body.CollisionDetectionMode = CollisionDetectionMode2D.Continuous;
        var puck = o.AddComponent<Puck>();
        // Set here as well as in Puck.Awake, because Build reads it right after this method.
        puck.rb = body;
        puck.maxSpeed = PuckMaxSpeed;
        puck.scoreInstance = score;
        puck.audioManager = audio;
        return puck;
    }

    private SceneObject MakeMallet(string name, ColorType colour, bool isTop, Transform bounds)
    {
        var (o, body) = Disc(name, new Vector2(0, isTop ? MalletStartY : -MalletStartY), MalletRadius,
            AirHockeyArt.Mallet("AirHockeyMallet" + colour, colour, MalletRadius), AirHockeyArt.MalletOrder);
        // Driven by MovePosition alone, so the puck's hits do not push a mallet away.
        body.BodyType = RigidbodyType2D.Kinematic;
        var movement = o.AddComponent<PlayerMovement>();
        movement._colorType = colour;
        movement._isTop = isTop;
        movement._RanWithYAxis = MalletLead;
        movement.boundaryHolder = bounds;
        // PlayerMovement uses Controller in OnEnable and boundaryHolder in Start, so both must be
        // set before those run.
        movement.Controller = controller;
        o.AddComponent<PlayerCollision>()._colorType = colour;
        return o;
    }

    /// <summary>A round, unturning, slick body with its picture: the puck and the mallets.</summary>
    private (SceneObject Object, Rigidbody2D Body) Disc(string name, Vector2 at, float radius, Sprite sprite, int order)
    {
        var o = new SceneObject(name, table);
        o.Transform.Position = new Vector3(at, 0);
        var body = o.AddComponent<Rigidbody2D>();
        body.FreezeRotation = true;
        body.SharedMaterial = Slick;
        o.AddComponent<CircleCollider2D>().Radius = radius;
        var renderer = o.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = order;
        return (o, body);
    }

    private static void Border(Transform holder, Vector2 local, Vector2 size, float angle, ColorType colour)
    {
        // Puck and PlayerCollision recognise a border by this object name; under another name it
        // would still bounce the puck but spawn no effect.
        var o = new SceneObject(BorderCollision.BorderName, holder);
        o.Transform.LocalPosition = new Vector3(local, 0);
        o.Transform.LocalAngle = angle;
        var box = o.AddComponent<BoxCollider2D>();
        box.Size = size;
        box.SharedMaterial = Slick;
        o.AddComponent<BorderCollision>()._color = colour;
    }

    private SpriteRenderer Flat(string name, Vector2 at, Vector2 size, Color color, int order, Transform? parent = null) =>
        Stretched(name, flat, at, size, color, order, parent);

    private SpriteRenderer Rounded(string name, Vector2 at, Vector2 size, Color color, int order, Transform? parent = null) =>
        Stretched(name, bar, at, size, color, order, parent);

    private SpriteRenderer Stretched(string name, Sprite sprite, Vector2 at, Vector2 size, Color color, int order, Transform? parent)
    {
        var renderer = Sprite(name, sprite, at, order, parent);
        // Sliced drawing lets Size set the measure in units without scaling the transform, and
        // keeps the bar's rounded ends in shape.
        renderer.DrawMode = SpriteDrawMode.Sliced;
        renderer.Size = size;
        renderer.Color = color;
        return renderer;
    }

    private SpriteRenderer Sprite(string name, Sprite sprite, Vector2 at, int order, Transform? parent = null)
    {
        var o = new SceneObject(name, parent ?? table);
        // Local to the parent, so a piece under a holder needs an offset from that holder, not a
        // table position.
        o.Transform.LocalPosition = new Vector3(at, 0);
        var renderer = o.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = order;
        return renderer;
    }
}
