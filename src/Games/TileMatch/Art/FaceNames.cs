namespace Pelmora;

/// <summary>The names of the tile faces, one per face picture; tiles match when their names are equal.</summary>
public static class FaceNames
{
    public static readonly string[] All =
        ["apple", "leaf", "star", "heart", "moon", "sun", "drop", "bell", "flower", "fish", "crown", "key", "gem", "cloud"];

    public static int Count => All.Length;
}
