namespace Shell;

/// <summary>One mini-game of the registry. Field order is the column order of the table.</summary>
public sealed class ConfigMiniGameRecord
{
#pragma warning disable CS0649 // set by the table import, by position
    private int id;
    private bool inter;
    private bool crow;
    private string title = "";
    private string scenename = "";
    /// <summary>The name of the icon, which the menu draws.</summary>
    private string image = "";
    private bool turnoffOnIpad;
#pragma warning restore CS0649

    /// <summary>The key: the menu shows the games in this order.</summary>
    public int Id => id;
    /// <summary>Copied onto the game's menu button.</summary>
    public bool Inter => inter;
    /// <summary>The game's button shows the crown badge.</summary>
    public bool Crow => crow;
    /// <summary>The button text and the game's name in the run and in analytics.</summary>
    public string Title => title;
    public string SceneName => scenename;
    public string Image => image;
    /// <summary>Hidden on screens whose height/width ratio is below 1.7.</summary>
    public bool TurnoffOnIpad => turnoffOnIpad;

    public override string ToString() => $"{id} {title} ({scenename})";
}
