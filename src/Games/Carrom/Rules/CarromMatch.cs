namespace GameAdd_Carrom;

/// <summary>
/// The counters of a match: per player (0 the bottom one with the whites, 1 the top one with the blacks) the
/// hearts, the coins credited and whether they covered the queen; and the queen's state between shots.
/// </summary>
public sealed class CarromMatch
{
    public const int StartHearts = 3;
    public const int CoinsEach = 9;

    public int[] Hearts { get; } = [StartHearts, StartHearts];
    public int[] Earn { get; } = [0, 0];
    public int[] Red { get; } = [0, 0];

    /// <summary>Player 2 is the computer.</summary>
    public bool IsAI { get; set; }
    /// <summary>The player about to shoot or shooting: 0 bottom, 1 top.</summary>
    public int Shooter { get; set; }
    /// <summary>1 while the queen is pocketed and not yet settled.</summary>
    public int NumberRed { get; set; }
    /// <summary>The queen waits to be covered.</summary>
    public bool IsCheckingRed { get; set; }
    /// <summary>The one revive of the match has been used.</summary>
    public bool IsRevive { get; set; }

    /// <summary>Neither waiting to be covered nor covered.</summary>
    public bool QueenOnTable => NumberRed == 0 && Red[0] == 0 && Red[1] == 0;

    public static int Other(int player) => 1 - player;
}
