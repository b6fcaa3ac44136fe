namespace GameAdd_BlockPuzzle;

/// <summary>One revive per game, offered only when a rewarded ad is ready; the game's own restart re-arms it.</summary>
public sealed class ReviveRule
{
    /// <summary>A revive was offered since the scene was loaded or the game last restarted.</summary>
    public bool Offered { get; private set; }

    public NoMoveOutcome Decide(bool justLoaded, bool adReady)
    {
        if (justLoaded) return NoMoveOutcome.Restart;
        if (Offered || !adReady) return NoMoveOutcome.GameOver;
        Offered = true;
        return NoMoveOutcome.OfferRevive;
    }

    public void Rearm() => Offered = false;
}
