using Shell;

namespace GameAdd_Carrom;

/// <summary>
/// Judges a shot once the table is at rest: a foul costs a heart; coins are credited to their colour's owner
/// whoever shot; the queen waits to be covered by a coin of the shooter's colour; nine coins with the queen
/// covered or off the table win; pocketing an own coin, or a waiting queen, earns another shot.
/// </summary>
public static class ShotJudge
{
    public const string QueenText = "Red Recovered!";

    public static ShotOutcome Judge(CarromMatch match, ShotReport shot)
    {
        var shooter = match.Shooter;
        if (shot.StrikerIn) return Foul(match, shot);

        Credit(match, shot);
        var message = QueenMessage.None;
        var queenBack = false;
        if (match.NumberRed == 1)
        {
            if (!match.IsCheckingRed)
            {
                match.IsCheckingRed = true;
                message = QueenMessage.Show;
            }
            else if (OwnCoins(shooter, shot) > 0)
            {
                match.Red[shooter] = 1;
                match.NumberRed = 0;
                match.IsCheckingRed = false;
                message = QueenMessage.Hide;
            }
            else
            {
                match.IsCheckingRed = false;
                match.NumberRed = 0;
                queenBack = true;
                message = QueenMessage.Hide;
            }
        }

        if (match.Earn[shooter] == CarromMatch.CoinsEach && (match.Red[shooter] == 1 || !match.QueenOnTable))
            return new ShotOutcome(NextShot.End, queenBack, message, EndOf(match, shooter));
        var again = OwnCoins(shooter, shot) > 0 || match.NumberRed > 0;
        return new ShotOutcome(again ? NextShot.SameShooter : NextShot.OtherShooter, queenBack, message);
    }

    /// <summary>The player lost their last heart and refused or could not take the revive: the other one wins.</summary>
    public static MatchEnd Forfeit(CarromMatch match) => EndOf(match, CarromMatch.Other(match.Shooter));

    /// <summary>The revive was granted: three hearts again, and the same player shoots.</summary>
    public static void Revive(CarromMatch match)
    {
        match.Hearts[match.Shooter] = CarromMatch.StartHearts;
        match.IsRevive = true;
    }

    public static MatchEnd EndOf(CarromMatch match, int winner) => (match.IsAI, winner) switch
    {
        (true, 0) => new MatchEnd(0, "You Win!", DialogEndState.WinReplay),
        (true, _) => new MatchEnd(1, "Opponent Win!", DialogEndState.Lose),
        (false, 0) => new MatchEnd(0, "Player 1 Win!", DialogEndState.WinReplay),
        _ => new MatchEnd(1, "Player 2 Win!", DialogEndState.WinReplay),
    };

    private static ShotOutcome Foul(CarromMatch match, ShotReport shot)
    {
        var shooter = match.Shooter;
        match.Hearts[shooter]--;
        // The shot's coins count whatever follows, so nine stays reachable for their owner.
        Credit(match, shot);
        // A foul always sends a pocketed queen back to the centre.
        var queenBack = match.NumberRed > 0;
        var message = queenBack && match.IsCheckingRed ? QueenMessage.Hide : QueenMessage.None;
        match.NumberRed = 0;
        match.IsCheckingRed = false;
        if (match.Hearts[shooter] > 0) return new ShotOutcome(NextShot.OtherShooter, queenBack, message);
        if (match.IsAI && shooter == 0 && !match.IsRevive) return new ShotOutcome(NextShot.Revive, queenBack, message);
        return new ShotOutcome(NextShot.End, queenBack, message, Forfeit(match));
    }

    private static void Credit(CarromMatch match, ShotReport shot)
    {
        match.Earn[0] += shot.Whites;
        match.Earn[1] += shot.Blacks;
    }

    private static int OwnCoins(int shooter, ShotReport shot) => shooter == 0 ? shot.Whites : shot.Blacks;
}
