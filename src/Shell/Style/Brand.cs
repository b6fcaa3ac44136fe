namespace Shell.Style;

public static class Brand
{
    /// <summary>The app's name as the player sees it.</summary>
    public const string Name = "Corvanta";
}
