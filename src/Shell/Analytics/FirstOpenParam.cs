namespace Shell;

/// <summary>How long the first-open component was alive; nothing sets the game name.</summary>
public sealed class FirstOpenParam
{
    public string _gamePlayed = "";
    public int _timePlaying;
}
