namespace GameAdd_Maze;

/// <summary>Template names shared by the level files, the level tool and the scene.</summary>
public static class MazeNames
{
    public const string Wall = "Wall_W";
    public const string InnerConnect = "Connect_A";
    public const string BorderConnect = "Connect_B";
    public const string ShadowPrefix = "Shadow_";
    public const string Walker = "Walker";
    public const string Tomb = "Tomb";
    public const string HellFire = "HellFire";
    public const string Skull = "Skull";
    public const string GatePrefix = "MG_Gate";
    /// <summary>What a gate's name contains.</summary>
    public const string GateMark = "MG_";
    /// <summary>What a name the skull cannot push against contains.</summary>
    public const string WallMark = "Wall";

    public static readonly string[] Connects = [InnerConnect, BorderConnect];
    public static readonly string[] Gates = [GatePrefix + "1", GatePrefix + "2", GatePrefix + "3"];

    /// <summary>The shadow template of a piece: "Shadow_" and the last character of its name.</summary>
    public static string ShadowOf(string pieceName) => ShadowPrefix + pieceName[^1];

    /// <summary>
    /// A copied object's name back to its template's: cut before the first blank when that blank comes after the
    /// first character ("Wall_A (3)" is "Wall_A"; " Wall" stays whole).
    /// </summary>
    public static string TemplateOf(string objectName)
    {
        var blank = objectName.IndexOf(' ');
        return blank > 0 ? objectName[..blank] : objectName;
    }
}
