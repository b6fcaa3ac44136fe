/*
 * Shows the dot connect level and feeds pointer input to it. On the next-level event init resets
 * the shared GameData, clears the container, has Build lay out the cells, links and dots, and only
 * then creates the PathRules, with this component as their view. From then on Update casts a ray
 * to find the hovered cell, and the painting methods colour the stored renderers. Cells are
 * numbered x + y * n throughout, row by row from the bottom left.
 */
using System.Numerics;
using DesignPattern;
using GameAdd_DotConnect;
using Platform;
using Shell;

namespace linkDot;

/// <summary>
/// The board: builds the cells, link segments and dots of the current level under "container", shows what the
/// path rules decide, and hands the cell under the pointer its hover every frame.
/// </summary>
public sealed class LinkDot : Component, IDotView
{
    public const string ObjectName = "linkdot";
    public const string ContainerName = "container";
    public const string SquareTemplate = "linkdots/square";
    public const string DotTemplate = "linkdots/dot";
    public const string LinkTemplate = "linkdots/link";
    public const string AllGameName = "all_game";
    public const float FirstDotScale = 0.9f;
    public const float SquareAlpha = 0.3f;
    /// <summary>
    /// The index is the direction: 0 right, 1 up, 2 left, 3 down. Build turns segment k by k * 90
    /// degrees and PaintSegment picks the same index, so the three must change together.
    /// </summary>
    private static readonly string[] LinkNames = ["linkr", "linku", "linkl", "linkd"];

    public SpriteRenderer? picture;
    public Transform? container;
    /// <summary>
    /// Stays null until the first init has finished, and Update does nothing until then.
    /// </summary>
    public PathRules? rules;
    private SpriteRenderer?[] squares = [];
    private SpriteRenderer?[,] links = new SpriteRenderer?[0, 0];

    private static GameData Data => GameData.getInstance();

    protected override void Start() => Observer.Instance?.AddObserver(GameEventsConfig.OnPlayNextLevelMiniGame, OnPlayNextLevelMiniGame);

    protected override void OnDisable() => Observer.Instance?.RemoveObserver(GameEventsConfig.OnPlayNextLevelMiniGame, OnPlayNextLevelMiniGame);

    public void OnPlayNextLevelMiniGame(ObserverParam? param) => init();

    public void init()
    {
        Data.isWin = false;
        Data.isLock = false;
        Data.init();
        // The container is looked up once and then kept. If it is missing, init stops before
        // building anything or replacing the rules.
        container ??= SceneObject.Transform.Find(ContainerName);
        if (container is null) return;
        for (var i = container.ChildCount - 1; i >= 0; i--) SceneObject.Destroy(container.GetChild(i).SceneObject);
        Build(container);
        // Comes after Build, which zeroes ColorData and writes the dots into DotColorData, so the
        // rules are created over the new level's data.
        rules = new PathRules(Data, this);
    }

    private void Build(Transform holder)
    {
        var n = GameData.bsize;
        var w = picture?.Sprite?.WorldSize.X ?? DotConnectArt.BoardSide;
        var s = w / n;
        // Offset of the first cell's centre, which centres the grid. For a board 8 wide with n =
        // 5, s is 1.6 and o is 0.8 - 4 = -3.2, so the columns' offsets run from -3.2 to 3.2.
        var o = s / 2 - s * n / 2;
        var q = Templates.Get(SquareTemplate)?.GetComponent<SpriteRenderer>()?.Sprite?.WorldSize.X ?? 1;
        // Scales the square picture from its own width q to the cell width s; the link segments
        // use the same scale and so span exactly to the next cell's centre.
        var scale = new Vector3(s / q, s / q, 1);
        var at = holder.LocalPosition;
        squares = new SpriteRenderer?[n * n];
        links = new SpriteRenderer?[n * n, LinkNames.Length];
        for (var id = 0; id < n * n; id++)
        {
            var (x, y) = (id % n, id / n);
            var place = new Vector3(o + at.X + s * x, o + at.Y + s * y, 0);
            if (Templates.Instantiate(SquareTemplate, holder) is not { } cell) return;
            cell.Transform.LocalPosition = place;
            cell.Transform.LocalScale = scale;
            cell.Name = $"bg{x}_{y}";
            var square = cell.GetComponent<SpriteRenderer>()!;
            // Squares at -3, links at -2 and dots at -1 keep a path above its cells and below its
            // end dots.
            square.SortingOrder = -3;
            Paint(square, 0);
            squares[id] = square;
            // Update finds cells by a 3D ray, so each needs this collider together with its
            // TouchDots.
            cell.AddComponent<BoxCollider3D>();
            var touch = cell.AddComponent<TouchDots>();
            (touch.tx, touch.ty, touch.board) = (x, y, this);
            Data.ColorData[id] = 0;
            Data.DotColorData[id] = 0;
            for (var k = 0; k < LinkNames.Length; k++)
            {
                if (Templates.Instantiate(LinkTemplate, holder) is not { } link) return;
                link.Transform.LocalPosition = place;
                link.Transform.LocalScale = scale;
                link.Transform.LocalAngle = k * 90;
                link.Name = $"{LinkNames[k]}{x}_{y}";
                var segment = link.GetComponent<SpriteRenderer>()!;
                Paint(segment, 0);
                segment.SortingOrder = -2;
                links[id, k] = segment;
            }
        }
        for (var k = 0; k < Data.dotPoses.Count; k++)
        {
            var (first, last) = Data.dotPoses[k];
            // Colour ids start at 1, because 0 marks an empty cell.
            PlaceDot(holder, first.X + first.Y * n, k + 1, FirstDotScale);
            PlaceDot(holder, last.X + last.Y * n, k + 1, 1);
        }
    }

    private void PlaceDot(Transform holder, int cell, int colorId, float shrink)
    {
        // The dot becomes a child of its square, so it takes on the cell's scale and is destroyed
        // with it at the next init.
        if (squares[cell] is not { } square || Templates.Instantiate(DotTemplate, square.Transform) is not { } dot) return;
        // Read before the scale is set to zero, since this is the size the bounce grows back to.
        var size = dot.Transform.LocalScale * shrink;
        dot.Name = "dot";
        dot.Transform.LocalPosition = Vector3.Zero;
        var look = dot.GetComponent<SpriteRenderer>()!;
        look.SortingOrder = -1;
        look.Color = Data.colors[colorId];
        Data.DotColorData[cell] = colorId;
        dot.Transform.LocalScale = Vector3.Zero;
        dot.Transform.TweenScale(size, 1).SetDelay(0.1f).SetEase(Ease.OutBounce);
    }

    protected override void Update()
    {
        if (rules is null || Camera.Main is not { } view) return;
        var pointer = Input.MousePosition;
        if (Physics3D.Raycast(view.ScreenPointToRay(new Vector2(pointer.X, pointer.Y)), out var hit)
            && hit.SceneObject?.GetComponent<TouchDots>() is { } cell)
            cell.OnHover();
    }

    public SpriteRenderer? Segment(int cell, int direction) => links[cell, direction];

    public SpriteRenderer? SquareOf(int cell) => squares[cell];

    public void PaintSegment(int cell, int toward, int colorId)
    {
        var n = GameData.bsize;
        // With n = 5 and cell 7, a move toward 8 gives 0, 12 gives 1, 6 gives 2 and 2 gives 3.
        // Every other difference also falls to 3, so the caller must pass neighbouring cells.
        var direction = (toward - cell) switch
        {
            1 => 0,
            var d when d == n => 1,
            -1 => 2,
            _ => 3,
        };
        if (links[cell, direction] is { } segment) Paint(segment, Data.colors[colorId]);
    }

    /// <summary>Sets a renderer's colour; a transparent one is switched off, so the empty segments and squares cost no drawing.</summary>
    private static void Paint(SpriteRenderer renderer, Color color)
    {
        renderer.Color = color;
        renderer.Enabled = color.A > 0;
    }

    private static void Paint(SpriteRenderer renderer, int colorId) => Paint(renderer, Data.colors[colorId]);

    public void ClearSegments(int cell)
    {
        for (var k = 0; k < LinkNames.Length; k++)
            if (links[cell, k] is { } segment) Paint(segment, 0);
    }

    public void PaintSquare(int cell, int colorId)
    {
        // Colour 0 keeps its own alpha; forcing it to 0.3 would switch an empty square's renderer
        // on.
        if (squares[cell] is { } square) Paint(square, colorId == 0 ? Data.colors[0] : Data.colors[colorId].WithAlpha(SquareAlpha));
    }

    public void TryStepSound(int cell) => TouchDots.PlayStepSound();

    /// <summary>
    /// The win goes to the MainScript on the parent of the "all_game" object; if any link in that
    /// chain is missing, nothing happens.
    /// </summary>
    public void Won() => SceneObject.Find(AllGameName)?.Transform.Parent?.GetComponent<MainScript>()?.gameWin();
}
