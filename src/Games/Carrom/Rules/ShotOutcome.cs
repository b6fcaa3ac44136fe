using Shell;

namespace GameAdd_Carrom;

/// <summary>What a shot pocketed: white and black coins, and whether the striker fell in (a foul).</summary>
public readonly record struct ShotReport(int Whites, int Blacks, bool StrikerIn);

public enum NextShot { SameShooter, OtherShooter, Revive, End }

public enum QueenMessage { None, Show, Hide }

/// <summary>The end of a match: who won, the dialog's title and its end state.</summary>
public readonly record struct MatchEnd(int Winner, string Text, DialogEndState State);

/// <summary>
/// The verdict on a shot: who shoots next (or the revive offer, or the end), whether the queen goes back to the
/// centre, and what happens to the "Red Recovered!" message.
/// </summary>
public readonly record struct ShotOutcome(NextShot Next, bool QueenBack = false, QueenMessage Message = QueenMessage.None, MatchEnd? End = null);
