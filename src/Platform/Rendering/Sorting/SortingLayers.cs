namespace Platform;

/// <summary>
/// The named sorting layers, bottom to top. Renderers on a higher layer draw over those on a lower one,
/// whatever their order in layer. An unknown name sorts as "Default" (with a warning once).
/// </summary>
public static class SortingLayers
{
    public const string Default = "Default";
    public const string Game = "Game";
    public const string Front = "Front";

    private static readonly List<string> Names = [Default, Game, Front];
    private static readonly HashSet<string> Warned = new();

    public static IReadOnlyList<string> All => Names;

    /// <summary>Adds a layer on top of the others; adding a known name changes nothing.</summary>
    public static void Add(string name)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        if (!Names.Contains(name)) Names.Add(name);
    }

    public static bool Exists(string name) => Names.Contains(name);

    /// <summary>Position from the bottom; an unknown name gets the default layer's.</summary>
    public static int RankOf(string name)
    {
        var rank = Names.IndexOf(name);
        if (rank >= 0) return rank;
        if (Warned.Add(name)) Log.Warning($"sorting layer '{name}' is not defined; drawing it as '{Default}'");
        return Names.IndexOf(Default);
    }
}
