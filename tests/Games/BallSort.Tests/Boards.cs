/*
 * Builds levels and boards from plain colour arrays and reads a tube's colours and covers back as
 * arrays, so tests can compare whole tubes in one assertion.
 */
using BallSort;

namespace Games.Tests.BallSort;

/// <summary>Small boards written as tubes of colours, bottom first.</summary>
internal static class Boards
{
    public static SortBoard Of(params int[][] tubes) => SortBoard.FromLevel(Level(tubes));

    public static LevelData Level(params int[][] tubes) => new() { tubes = tubes.Select(t => t.ToList()).ToList() };

    public static int[] Colors(SortTube tube) => tube.Balls.Select(b => b.Color).ToArray();

    public static bool[] Covers(SortTube tube) => tube.Balls.Select(b => b.Covered).ToArray();
}
