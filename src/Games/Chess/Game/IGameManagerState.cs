namespace Chess;

/// <summary>What the engine reads and writes of the chess screen's manager, so that it runs without a scene.</summary>
public interface IGameManagerState
{
    /// <summary>Depth limit of the search: 2, 4 or 10 by difficulty.</summary>
    int Deep { get; }

    /// <summary>The human chose black and the computer's opening move has not been played yet.</summary>
    bool IsBlack { get; set; }

    /// <summary>The turn gate: whose pieces may be picked.</summary>
    EnumTurn enumTurnPresent { get; set; }

    /// <summary>Plays one of the six clips (see <see cref="ChessClips"/>) once on the screen's piece-sound source.</summary>
    void PlayChessDownAudio(int clip);
}
