using Shell;

namespace GameAdd_AirHockey;

/// <summary>What the end of a match says: the winner's text and the end dialog's state.</summary>
public readonly record struct MatchEnd(string Text, DialogEndState State)
{
    public static MatchEnd For(bool withComputer, bool bottomWon) => (withComputer, bottomWon) switch
    {
        (true, true) => new("You Win", DialogEndState.WinNext),
        (true, false) => new("Opponent Win", DialogEndState.LoseNext),
        (false, true) => new("Red Win", DialogEndState.WinNext),
        (false, false) => new("Blue Win", DialogEndState.WinNext),
    };
}
