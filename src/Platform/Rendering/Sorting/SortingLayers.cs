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

    // Shared by every world in the process; a new layer replaces the list whole, so readers never see it half-changed.
    private static volatile string[] names = [Default, Game, Front];
    private static readonly Lock Gate = new();
    private static readonly HashSet<string> Warned = new();

    public static IReadOnlyList<string> All => names;

    /// <summary>Adds a layer on top of the others; adding a known name changes nothing.</summary>
    public static void Add(string name)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        lock (Gate)
            if (!names.Contains(name)) names = [.. names, name];
    }

    public static bool Exists(string name) => names.Contains(name);

    /// <summary>Position from the bottom; an unknown name gets the default layer's.</summary>
    public static int RankOf(string name)
    {
        var known = names;
        var rank = Array.IndexOf(known, name);
        if (rank >= 0) return rank;
        bool first;
        lock (Gate) first = Warned.Add(name);
        if (first) Log.Warning($"sorting layer '{name}' is not defined; drawing it as '{Default}'");
        return Array.IndexOf(known, Default);
    }
}
