/*
 * Scripted scenes that play the game by calling PathRules directly, with no pointer input
 * involved. Each entry in Scenes pairs a scene builder with a coroutine; the local Build also
 * selects the pack and its first level. Cut and Win wait for the board, read the level's own
 * routes and replay them through Draw, while Reach searches the live GameData cells for a way to
 * the path being cut.
 */
using System.Collections;
using linkDot;
using Platform;
using Shell;

namespace GameAdd_DotConnect;

/// <summary>Developer scenes: the pack menu with its tips panel, a joined path cut by another colour, and a won level.</summary>
internal static class DotConnectShowcase
{
    /// <summary>
    /// Seconds that Cut and Win wait before using Board.rules, which they take to be non-null.
    /// </summary>
    private const float BoardSettles = 1.2f;

    public static IReadOnlyList<GameScene> Scenes { get; } =
    [
        new("DevDotConnectTips", s => DevScene.Build(s, "dotconnect", PackMenuScene.Build, ShowTips)),
        new("DevDotConnectCut", s => Build(s, 2, Cut)),
        new("DevDotConnectWin", s => Build(s, 0, Win)),
    ];

    private static void Build(SceneBuilder scene, int pack, Func<IEnumerator> script) =>
        DevScene.Build(scene, "dotconnect", DotGameScene.Build, script, () =>
        {
            GameData.difficulty = pack;
            GameData.getInstance().cLevel = 0;
        });

    private static LinkDot Board => SceneObject.FindFirstActive<LinkDot>()!;
    /// <summary>
    /// Reads and parses the pack again on every access, for whatever cLevel is at that moment, so
    /// callers take the result once.
    /// </summary>
    private static List<List<(int X, int Y)>> Routes => LevelRoutes.Read(new Datas().getData("linkdots")[GameData.getInstance().cLevel]);

    private static IEnumerator ShowTips()
    {
        // The button is found by its object name; if none matches, the script ends without opening
        // the panel.
        SceneObject.FindAllActive<Button>().FirstOrDefault(b => b.SceneObject.Name == PackMenuScene.TipsButton)?.OnClick.Invoke();
        yield break;
    }

    /// <summary>The first pair is joined along its route; the second colour is drawn into its middle, cutting it there.</summary>
    private static IEnumerator Cut()
    {
        yield return new WaitForSeconds(BoardSettles);
        var routes = Routes;
        var rules = Board.rules!;
        Draw(rules, routes[0], release: true);
        // A route of 5 cells gives index 2, the third cell. PathRules cuts another colour's path
        // only at a cell that holds no dot.
        var middle = routes[0][routes[0].Count / 2];
        var data = GameData.getInstance();
        // With no free way to the middle cell the script stops here, leaving the first pair
        // joined.
        if (Reach(data, routes[1][0], middle) is not { } approach) yield break;
        // Not released, because OnHover ignores moves once isHolding is false. The last cell of
        // the approach is the middle one, so this call already makes the cut.
        Draw(rules, approach, release: false);
        yield return null;
        // The cut emptied the cell without moving the drawn path, so a second hover is needed to
        // take it.
        rules.OnHover(middle.X, middle.Y);
    }

    /// <summary>Each pair drawn along the route the level was made from.</summary>
    private static IEnumerator Win()
    {
        yield return new WaitForSeconds(BoardSettles);
        // The list is evaluated once, so a cLevel that changes on the win does not alter the loop.
        foreach (var route in Routes)
        {
            Draw(Board.rules!, route, release: true);
            yield return new WaitForSeconds(0.3f);
        }
    }

    /// <summary>
    /// Neighbouring entries in the list must be adjacent cells, since PathRules does not extend a
    /// path across a gap.
    /// </summary>
    private static void Draw(PathRules rules, IReadOnlyList<(int X, int Y)> cells, bool release)
    {
        rules.OnPress(cells[0].X, cells[0].Y);
        foreach (var (x, y) in cells.Skip(1)) rules.OnHover(x, y);
        if (release) rules.OnRelease();
    }

    /// <summary>The shortest route from a dot to a path cell through free cells, the path cell included.</summary>
    private static List<(int X, int Y)>? Reach(GameData data, (int X, int Y) from, (int X, int Y) to)
    {
        var n = GameData.bsize;
        // Serves as both visited set and trail: each cell maps to the one it was reached from, and
        // the start maps to itself.
        var back = new Dictionary<(int, int), (int, int)> { [from] = from };
        var queue = new Queue<(int X, int Y)>([from]);
        while (queue.Count > 0)
        {
            var at = queue.Dequeue();
            if (at == to)
            {
                var route = new List<(int X, int Y)> { at };
                while (route[^1] != from) route.Add(back[route[^1]]);
                route.Reverse();
                return route;
            }
            foreach (var next in new[] { (at.X + 1, at.Y), (at.X - 1, at.Y), (at.X, at.Y + 1), (at.X, at.Y - 1) })
            {
                if (next.Item1 < 0 || next.Item1 >= n || next.Item2 < 0 || next.Item2 >= n || back.ContainsKey(next)) continue;
                var id = next.Item1 + next.Item2 * n;
                // Coloured cells and dots block the search, except the target, which is itself a
                // coloured path cell.
                if (next != to && (data.ColorData[id] != 0 || data.DotColorData[id] != 0)) continue;
                back[next] = at;
                queue.Enqueue(next);
            }
        }
        return null;
    }
}
