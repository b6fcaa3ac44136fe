/*
 * Replaces the game around the engine: the manager is plain settable state that notes the clips
 * asked for, while RecordingEngine overrides two report hooks to append to one list, which
 * preserves their order.
 */
using Chess;

namespace Games.Tests.Chess;

internal sealed class FakeGameManager(int deep) : IGameManagerState
{
    public int Deep { get; set; } = deep;
    public bool IsBlack { get; set; }
    public EnumTurn enumTurnPresent { get; set; }
    public List<int> ClipsPlayed { get; } = [];

    public void PlayChessDownAudio(int clip) => ClipsPlayed.Add(clip);
}

/// <summary>An engine that records what it reports, in order.</summary>
internal sealed class RecordingEngine(FakeGameManager manager) : Engine(manager)
{
    public List<string> Events { get; } = [];

    protected override void OnTurnSwitched() => Events.Add("turn");

    /// <summary>
    /// A rook going from 56 to 0 is recorded as "played a1a8".
    /// </summary>
    protected override void OnComputerPlayed(int from, int to) => Events.Add($"played {FEN.SquareName(from)}{FEN.SquareName(to)}");
}
