using Brisvane.Core;
using Platform;

namespace Brisvane.Game.Common;

/// <summary>One pool per kind of tile and effect; tiles, effects and score texts are only ever parked and fetched again.</summary>
public sealed class GamePools : Component
{
    public ObjectPool[] blockPools = [];
    public ObjectPool? emptyTilePool, ballPool, horizontalBombPool, verticalBombPool, dynamitePool, colorBombPool;
    public ObjectPool[] blockParticlesPools = [];
    public ObjectPool? ballParticlesPool, boosterSpawnParticlesPool, horizontalBombParticlesPool, verticalBombParticlesPool, dynamiteParticlesPool, colorBombParticlesPool;

    public IEnumerable<ObjectPool> All => blockPools.Concat(blockParticlesPools)
        .Concat(new[] { emptyTilePool, ballPool, horizontalBombPool, verticalBombPool, dynamitePool, colorBombPool,
            ballParticlesPool, boosterSpawnParticlesPool, horizontalBombParticlesPool, verticalBombParticlesPool, dynamiteParticlesPool, colorBombParticlesPool }
        .OfType<ObjectPool>());

    /// <summary>The pool a piece's tile comes from; none for stones and collectables, which have no tiles.</summary>
    public ObjectPool? PoolOf(Piece piece) => piece switch
    {
        { IsBooster: true } => GetBoosterPool(piece.Booster),
        { IsColor: true } => blockPools[(int)piece.Block],
        { IsHole: true } => emptyTilePool,
        { IsBall: true } => ballPool,
        _ => null,
    };

    public ObjectPool? GetBoosterPool(BoosterType type) => type switch
    {
        BoosterType.HorizontalBomb => horizontalBombPool,
        BoosterType.VerticalBomb => verticalBombPool,
        BoosterType.Dynamite => dynamitePool,
        _ => colorBombPool,
    };

    /// <summary>The break effect of a piece: its colour's fragments, or the ball's; none for anything else.</summary>
    public ObjectPool? GetParticles(Piece piece) => piece switch
    {
        { IsColor: true } => blockParticlesPools[(int)piece.Block],
        { IsBall: true } => ballParticlesPool,
        _ => null,
    };

    public ObjectPool? GetBoosterParticles(BoosterType type) => type switch
    {
        BoosterType.HorizontalBomb => horizontalBombParticlesPool,
        BoosterType.VerticalBomb => verticalBombParticlesPool,
        BoosterType.Dynamite => dynamiteParticlesPool,
        _ => colorBombParticlesPool,
    };

    public void ResetAll()
    {
        foreach (var pool in All) pool.Reset();
    }
}
