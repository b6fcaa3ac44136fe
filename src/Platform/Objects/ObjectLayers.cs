/*
 * Layer names live in one fixed table whose index is the layer number and whose null entries are
 * unnamed layers. Lookups and Define lock that same array, so the duplicate check and the write in
 * Define act as one step.
 */
namespace Platform;

/// <summary>The names of the 32 object layers; "Default" is 0 and "UI" is 5, the app may name others.</summary>
public static class ObjectLayers
{
    public const int Count = 32;
    public const int Default = 0;
    public const int Ui = 5;

    private static readonly string?[] Names = CreateNames();

    public static int NameToLayer(string name)
    {
        // Gives -1 when no layer has the name.
        lock (Names) return Array.IndexOf(Names, name);
    }

    public static string? LayerToName(int layer)
    {
        if (layer is < 0 or >= Count) return null;
        lock (Names) return Names[layer];
    }

    /// <summary>Names a layer; the built-in names cannot be moved.</summary>
    public static void Define(int layer, string name)
    {
        if (layer is < 0 or >= Count) throw new ArgumentOutOfRangeException(nameof(layer), layer, "a layer is 0 to 31");
        if (layer is Default or Ui) throw new ArgumentException($"layer {layer} is built in", nameof(layer));
        lock (Names)
        {
            var existing = Array.IndexOf(Names, name);
            // Giving a layer its present name again is allowed. A new name replaces the old one:
            // after layer 8 goes from "Enemy" to "Foe", "Enemy" looks up as -1.
            if (existing >= 0 && existing != layer) throw new ArgumentException($"'{name}' already names layer {existing}", nameof(name));
            Names[layer] = name;
        }
    }

    private static string?[] CreateNames()
    {
        var names = new string?[Count];
        names[Default] = "Default";
        names[Ui] = "UI";
        return names;
    }
}
