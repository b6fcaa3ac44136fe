/*
 * Turns a MazeDesign into the scene objects that MapCreator later reads back as a level text. The
 * map must already have its three groups, which MapCreator.FuncCreateMapDefault makes. Place adds
 * walls first and notes the grid corners they touch, then puts connectors on those corners, then
 * adds the obstacles. Object names matter, because BuildConfig derives connector types and
 * obstacle names from them.
 */
using System.Numerics;
using GameAdd_Maze;
using Platform;

namespace MazeLevels;

/// <summary>Lays a design out as scene objects under a map's groups, named like copies made in an editor.</summary>
public static class MazeLayout
{
    private static readonly Sprite WallSprite = new("WallPiece", 4, 4, () => new byte[4 * 4 * 4]);

    public static void Place(SceneObject map, MazeDesign design)
    {
        var grid = design.Grid;
        var walls = map.Transform.Find("Walls")!;
        var connects = map.Transform.Find("WallConnects")!;
        var obstacles = map.Transform.Find("Obstacles")!;
        // One counter serves all groups, so no two objects of a map share a number.
        var copies = 0;
        string Copy(string template) => $"{template} ({++copies})";

        var half = MazeGrid.CellSize / 2;
        // Corner (x, y) is the lower-left corner of cell (x, y), so corners run from 0 to Width
        // and from 0 to Height.
        var touched = new HashSet<(int, int)>();
        // Starting at y = -1 covers the bottom border as the upper side of a row below the grid;
        // the last row's upper side is the top border.
        for (var x = 0; x < grid.Width; x++)
            for (var y = -1; y < grid.Height; y++)
                if (!grid.IsOpen((x, y), (0, 1)))
                {
                    var below = grid.Centre((x, y));
                    AddWall(walls, Copy(MazeNames.Wall), new Vector2(below.X, below.Y + half), 0);
                    touched.Add((x, y + 1));
                    touched.Add((x + 1, y + 1));
                }
        // The same for right-hand sides: x = -1 yields the left border, and the wall is turned by
        // 90 degrees.
        for (var x = -1; x < grid.Width; x++)
            for (var y = 0; y < grid.Height; y++)
                if (!grid.IsOpen((x, y), (1, 0)))
                {
                    var left = grid.Centre((x, y));
                    AddWall(walls, Copy(MazeNames.Wall), new Vector2(left.X + half, left.Y), 90);
                    touched.Add((x + 1, y));
                    touched.Add((x + 1, y + 1));
                }

        for (var y = 0; y <= grid.Height; y++)
            for (var x = 0; x <= grid.Width; x++)
            {
                if (!touched.Contains((x, y))) continue;
                // A 3x2 grid has 4 * 3 = 12 corners, of which only (1,1) and (2,1) are inner ones.
                var border = x == 0 || y == 0 || x == grid.Width || y == grid.Height;
                var corner = grid.Centre((x, y)) - new Vector2(half);
                Add(connects, Copy(border ? MazeNames.BorderConnect : MazeNames.InnerConnect), corner);
            }

        Add(obstacles, Copy(MazeNames.Walker), grid.Centre(design.Walker));
        Add(obstacles, Copy(MazeNames.Tomb), grid.Centre(design.Tomb));
        foreach (var fire in design.Fires) Add(obstacles, Copy(MazeNames.HellFire), grid.Centre(fire));
        foreach (var skull in design.Skulls) Add(obstacles, Copy(MazeNames.Skull), grid.Centre(skull));
        // Both ends get the template of the same index. The level text stores just a name and a
        // position per obstacle, so the shared name is what marks them as a pair.
        for (var i = 0; i < design.Gates.Count; i++)
        {
            Add(obstacles, Copy(MazeNames.Gates[i]), grid.Centre(design.Gates[i].A));
            Add(obstacles, Copy(MazeNames.Gates[i]), grid.Centre(design.Gates[i].B));
        }
    }

    private static SceneObject Add(Transform group, string name, Vector2 at)
    {
        var piece = new SceneObject(name);
        piece.Transform.SetParent(group);
        piece.Transform.Position = new Vector3(at, 0);
        return piece;
    }

    private static void AddWall(Transform group, string name, Vector2 at, float angle)
    {
        var wall = Add(group, name, at);
        wall.Transform.Angle = angle;
        var sprite = wall.AddComponent<SpriteRenderer>();
        sprite.Sprite = WallSprite;
        sprite.DrawMode = SpriteDrawMode.Sliced;
        // BuildConfig takes the wall's width from the renderer's drawn size, so a wall's length,
        // one cell, is set here and not by the small sprite.
        sprite.Size = new Vector2(MazeGrid.CellSize, MazeSizes.WallSpriteHeight);
    }
}
