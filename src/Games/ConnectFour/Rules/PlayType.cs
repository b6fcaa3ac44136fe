namespace ConnectFour;

/// <summary>Two people on one screen, or a person against the computer.</summary>
public enum PlayType
{
    Dual = 0,
    AI = 1,
}
