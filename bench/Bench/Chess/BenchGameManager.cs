/*
 * Supplies the chess AI with a search depth fixed at construction, and plays no sound.
 */
using Chess;

namespace Bench.Chess;

internal sealed class BenchGameManager(int deep) : IGameManagerState
{
    public int Deep { get; } = deep;
    public bool IsBlack { get; set; }
    public EnumTurn enumTurnPresent { get; set; }

    public void PlayChessDownAudio(int clip) { }
}
