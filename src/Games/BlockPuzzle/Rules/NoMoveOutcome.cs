namespace GameAdd_BlockPuzzle;

/// <summary>What happens when none of the three tray pieces fits.</summary>
public enum NoMoveOutcome
{
    /// <summary>A freshly loaded board that cannot be played: start over.</summary>
    Restart,
    OfferRevive,
    GameOver,
}
