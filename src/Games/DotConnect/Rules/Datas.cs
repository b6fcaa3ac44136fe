using Platform;

namespace GameAdd_DotConnect;

/// <summary>The level file reader: a pack's text split into its level lines.</summary>
public sealed class Datas
{
    public const string Folder = "dotconnect";

    /// <summary>The lines of <paramref name="dataName"/> + "/" + the current pack, split at every line feed (empty pieces kept).</summary>
    public string[] getData(string dataName) => Split(Resources.LoadText($"{Folder}/{dataName}/{GameData.difficulty}") ?? "");

    public static string[] Split(string text) => text.Split('\n');
}
