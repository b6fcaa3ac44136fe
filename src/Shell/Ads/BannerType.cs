namespace Shell;

/// <summary>
/// The words naming the provider of the in-game banner and of the end-of-level ad wherever a choice is stored,
/// remote-configured or compared. Any other word counts as <see cref="Collapsible"/> where code tests for
/// <see cref="Mediation"/>.
/// </summary>
public static class BannerType
{
    public const string Mediation = "mediation";
    public const string Collapsible = "collapsible";
}
