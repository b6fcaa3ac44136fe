/*
 * Builds the play part of the ludo scene, from the managers to the squares, base spots, dice and
 * hidden token templates. BuildGameplay creates the managers first, then calls the other builders
 * and hands their results to the managers that need them. Positions come from BoardLayout in grid
 * units and pass through ToWorld, except for the dice, which use fixed offsets from the board's
 * centre line. The token templates are never played with themselves: TokenManager.CreateTokens
 * copies them once the colours are chosen. Object names and tags come from shared constants and
 * ColourNames, so change them there and not here.
 */
using System.Numerics;
using Platform;

namespace MiniGame_Ludo;

public static partial class LudoScene
{
    /// <summary>How far the dice rows sit above and below the board's centre.</summary>
    private const float DiceRowOffset = 5.35f;
    /// <summary>
    /// Distance of a die from the middle line; BuildDice makes it negative for the colours on the
    /// left.
    /// </summary>
    private const float DiceColumnX = 3.0f;

    /// <summary>The play object: its managers in the order they must start, the waypoints, bases, dice and token templates.</summary>
    private static SceneObject BuildGameplay(SceneBuilder scene)
    {
        var play = scene.Create(GameplayName);
        var waypoints = play.AddComponent<WaypointManager>();
        var bases = play.AddComponent<HomeBaseManager>();
        play.AddComponent<DiceManager>();
        var tokens = play.AddComponent<TokenManager>();
        play.AddComponent<TurnManager>();
        play.AddComponent<OpponentController>();
        play.AddComponent<GamePlayInitializer>();

        // The managers already exist at this point, so the finished trees can be put straight into
        // their fields.
        waypoints.waypoints = BuildWaypoints(scene, play.Transform);
        bases.homebases = BuildHomeBases(scene, play.Transform);
        BuildDice(scene, play.Transform);
        BuildTokenTemplates(play.Transform, tokens);
        return play;
    }

    /// <summary>
    /// Two branches hang under one root: the shared ring, in index order, and a private column for
    /// each colour.
    /// </summary>
    private static Transform BuildWaypoints(SceneBuilder scene, Transform play)
    {
        var root = scene.Create("Waypoints", play).Transform;
        var ring = scene.Create(WaypointManager.PublicWaypointsName, root).Transform;
        for (var i = 0; i < BoardLayout.RingLength; i++)
        {
            // A colour's start square takes the starting point name, its gateway the gateway name,
            // and a square that is neither becomes "Square" plus its index, such as "Square7". If
            // an index matched both for one colour, the start would win, as it is tested first.
            var name = ColourNames.All.Select(c => BoardLayout.StartIndex(c) == i ? ColourNames.StartingPoint(c)
                : BoardLayout.GatewayIndex(c) == i ? ColourNames.Gateway(c) : null).FirstOrDefault(n => n is not null) ?? "Square" + i;
            Waypoint(scene, ring, name, BoardLayout.Ring(i)).Safe = BoardLayout.IsSafe(i);
        }
        // The constant is written as a folder prefix; a trailing slash is cut so that the object's
        // own name doesn't contain it.
        var columns = scene.Create(WaypointManager.PrivateWaypointsFolder.TrimEnd('/'), root).Transform;
        foreach (var colour in ColourNames.All)
        {
            var column = scene.Create(ColourNames.PrivateWaypoints(colour), columns).Transform;
            for (var step = 0; step < BoardLayout.ColumnLength; step++)
            {
                // Safe is not set for column squares, so they keep the default that Square gives
                // them.
                var square = Waypoint(scene, column, $"{colour}Column{step}", BoardLayout.Column(colour, step));
                // Just the last square of a column, step ColumnLength - 1, carries the finish tag.
                if (step == BoardLayout.ColumnLength - 1) square.SceneObject.Tag = WaypointManager.FinishTag;
            }
        }
        return root;
    }

    /// <summary>
    /// Turns the grid position into world units at depth 0 and returns the Square, so that the
    /// caller can go on to mark it safe.
    /// </summary>
    private static Square Waypoint(SceneBuilder scene, Transform parent, string name, Vector2 grid)
    {
        var point = scene.Create(name, parent);
        point.Transform.Position = new Vector3(BoardLayout.ToWorld(grid), 0);
        return point.AddComponent<Square>();
    }

    /// <summary>
    /// Makes one group per colour with SpotsPerColour points in it. CreateTokens makes one token
    /// per spot it is given, so the number of spots decides the number of pawns.
    /// </summary>
    private static Transform BuildHomeBases(SceneBuilder scene, Transform play)
    {
        var root = scene.Create("HomeBases", play).Transform;
        foreach (var colour in ColourNames.All)
        {
            var group = scene.Create(ColourNames.HomeBasePoints(colour), root).Transform;
            for (var spot = 0; spot < HomeBaseManager.SpotsPerColour; spot++)
                scene.Create($"{colour}Base{spot}", group).Transform.Position = new Vector3(BoardLayout.ToWorld(BoardLayout.BaseSpot(colour, spot)), 0);
        }
        return root;
    }

    /// <summary>Each colour's die in its own corner, above or below its base, with the pointer beside it.</summary>
    private static void BuildDice(SceneBuilder scene, Transform play)
    {
        var rollSound = LudoSounds.Roll();
        var hand = LudoArt.Hand();
        foreach (var colour in ColourNames.All)
        {
            // The base centre is only used to pick a side. A centre in the lower half of the grid
            // on both axes gives x = -3 and y = -5.35 from the board's centre line.
            var corner = BoardLayout.BaseCentre(colour);
            var x = corner.X < BoardLayout.Cells / 2f ? -DiceColumnX : DiceColumnX;
            var y = corner.Y < BoardLayout.Cells / 2f ? -DiceRowOffset : DiceRowOffset;
            var holder = scene.Create(ColourNames.DicePlaceHolder(colour), play);
            holder.Tag = ColourNames.DicePlaceHolder(colour);
            holder.Transform.Position = new Vector3(x, BoardLayout.Centre.Y + y, 0);

            var faces = Enumerable.Range(1, 6).Select(n => LudoArt.DieFace(colour, n)).ToArray();
            var die = scene.Create(ColourNames.Dice(colour), holder.Transform);
            // The array starts at face one, so index 5 is the six, which is the face shown before
            // any roll.
            Renderer(die, faces[5], DiceOrder);
            die.AddComponent<BoxCollider2D>().Size = faces[0].WorldSize;
            var animator = die.AddComponent<Animator>();
            // The clips are built from this colour's own faces, so a controller can't be shared
            // between the dice.
            animator.Controller = LudoAnimations.Die(faces);
            var dice = die.AddComponent<Dice>();
            dice.animator = animator;
            dice.diceAudioClip = rollSound;

            var pointer = scene.Create("Hand", holder.Transform);
            // The pointer sits on the side of the die nearer the middle: for a die at x = -3 it
            // stands at -3 + 1.05 = -1.95. The angle flips together with the side.
            pointer.Transform.LocalPosition = new Vector3(x < 0 ? 1.05f : -1.05f, 0, 0);
            pointer.Transform.LocalAngle = x < 0 ? -90 : 90;
            Renderer(pointer, hand, DiceOrder);
            pointer.AddComponent<Animator>().Controller = LudoAnimations.Pointer();
            // Hidden at first; the die holds the reference through which it can be shown.
            pointer.SetActive(false);
            dice._hand = pointer;
        }
    }

    /// <summary>One hidden pawn per colour, with its pick ring and trail mark, for the token manager to copy.</summary>
    internal static void BuildTokenTemplates(Transform play, TokenManager tokens)
    {
        // The sound, sprites and clips made here are shared by the four templates; only the pawn
        // picture is made per colour.
        var templates = new SceneObject("Templates", play);
        var jump = LudoSounds.Jump();
        var ring = LudoArt.Indicator();
        var dot = LudoArt.TrailDot();
        var indicatorClips = LudoAnimations.Indicator();
        var trailClips = LudoAnimations.Trail();
        SceneObject Template(Token.TokenType colour)
        {
            var trail = new SceneObject(colour + "Trail", templates.Transform);
            Renderer(trail, dot, TrailOrder).Color = LudoColours.Of(colour);
            trail.AddComponent<Animator>().Controller = trailClips;
            trail.AddComponent<TokenTrail>();
            // Stays inactive as a pattern; Token.LeaveTrail switches on the copies it makes.
            trail.SetActive(false);

            var pawn = new SceneObject("Token" + colour, templates.Transform);
            Renderer(pawn, LudoArt.Pawn(colour), TokenOrder);
            pawn.Transform.LocalScale = new Vector3(SquareLayout.SingleScale, SquareLayout.SingleScale, 1);
            // Token.SelectionMode throws without this box, and Update compares tap hits with it.
            pawn.AddComponent<BoxCollider2D>().Size = new Vector2(0.8f, 0.8f);
            var token = pawn.AddComponent<Token>();
            token.type = colour;
            token.jumpAudioClip = jump;
            token.tokenTrailTemplate = trail;
            // The name matters: Token.Start looks for a child called this when indicatorGO is
            // empty.
            var indicator = new SceneObject(Token.IndicatorName, pawn.Transform);
            Renderer(indicator, ring, IndicatorOrder).Color = Shell.Style.Palette.Ink;
            indicator.AddComponent<Animator>().Controller = indicatorClips;
            token.indicatorGO = indicator;
            // CreateTokens activates its copies, so the template itself stays out of sight.
            pawn.SetActive(false);
            return pawn;
        }
        // A colour left without a template makes CreateTokens throw when that colour is chosen.
        tokens.playerBlueTemplate = Template(Token.TokenType.Blue);
        tokens.playerRedTemplate = Template(Token.TokenType.Red);
        tokens.playerGreenTemplate = Template(Token.TokenType.Green);
        tokens.playerYellowTemplate = Template(Token.TokenType.Yellow);
    }
}
