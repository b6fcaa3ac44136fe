using System.Collections;
using System.Numerics;
using Brisvane.Core;
using Brisvane.Game.Common;
using Brisvane.Game.UI;
using Platform;

namespace Brisvane.Game.Scenes;

/// <summary>Taps shown on the board: breaking tiles, the score text, falls and refills, collecting, the hint and the deal.</summary>
public sealed partial class GameScene
{
    public const float FallDelay = 0.1f;
    public const float SettleDelay = 0.5f;
    public const float RegenerateDelay = 2f;

    /// <summary>A tap on a block: its group breaks, scores, may leave a booster and costs a move; a lone block costs the penalty.</summary>
    public void DestroyBlock(int cell)
    {
        var result = play!.Tap(cell);
        switch (result.Kind)
        {
            case TapKind.Penalty:
                TileAt(cell)?.Trigger(TileTemplates.NoMatches);
                Sound("CubePressError");
                ApplyPenalty();
                return;
            case TapKind.Group:
                foreach (var removed in result.Removed) ShowRemoved(removed, playSound: true);
                ShowScoreText(result.Total, tilePositions[cell]);
                UpdateScore();
                if (result.Created is { } type) CreateBooster(type, cell, spawn: false);
                AfterMove();
                return;
        }
    }

    /// <summary>Takes a removed tile's object off the board with its break effect and sound.</summary>
    private void ShowRemoved(RemovedTile removed, bool playSound)
    {
        if (tileEntities[removed.Cell] is not { } tile) return;
        if (gamePools!.GetParticles(removed.Piece) is { } effects) PlayEffect(effects, tilePositions[removed.Cell]);
        if (removed.Piece.IsStone) Sound("Stone");
        else if (removed.Piece.IsBall) Sound("Ball");
        else if (!removed.Piece.IsBooster && playSound) Sound("CubePress");
        tile.GetComponent<TileEntity>()?.Explode();
        Park(removed.Cell);
    }

    private static SceneObject PlayEffect(ObjectPool pool, Vector2 at)
    {
        var effect = pool.GetObject();
        effect.Transform.Position = new Vector3(at, 0);
        foreach (var emitter in effect.GetComponentsInChildren<ParticleEmitter>()) emitter.Play();
        return effect;
    }

    private void AfterMove()
    {
        UpdateLimitText();
        StartRoutine(ApplyGravityAsync());
    }

    private void UpdateScore() => gameUi?.SetScore(play!.State.score, play);

    public IEnumerator ApplyGravityAsync()
    {
        yield return new WaitForSeconds(FallDelay);
        ApplyGravity();
        yield return new WaitForSeconds(SettleDelay);
        CheckForCollectables();
        CheckEndGame();
    }

    /// <summary>One fall-and-refill pass: the rules move the entries, the tiles follow with a quadratic ease-in.</summary>
    public void ApplyGravity()
    {
        var (falls, refills) = play!.ApplyGravity();
        foreach (var fall in falls)
        {
            var tile = tileEntities[fall.From];
            tileEntities[fall.To] = tile;
            tileEntities[fall.From] = null;
            if (tile is null) continue;
            SetOrder(tile, fall.To);
            MoveTo(tile, fall.To);
        }
        float stepY = blockHeight + verticalSpacing;
        foreach (var refill in refills)
        {
            var tile = PlaceTile(refill.Piece, refill.Cell, spawn: true);
            tileEntities[refill.Cell] = tile;
            if (tile is null) continue;
            int top = refill.Cell % play.Grid.Width;
            tile.Transform.Position = new Vector3(tilePositions[top] + new Vector2(0, refill.RowsAbove * stepY), 0);
            MoveTo(tile, refill.Cell);
        }
    }

    private void MoveTo(SceneObject tile, int cell)
    {
        // A tile still falling from an earlier pass takes the new target from where it is.
        Tweens.KillId(tile);
        tile.Transform.TweenMove(new Vector3(tilePositions[cell], 0), blockFallSpeed).SetEase(Ease.InQuad).SetId(tile)
            .OnComplete(() => tile.GetComponent<TileEntity>()?.Trigger(TileTemplates.Falling));
    }

    /// <summary>Collectables at the bottom leave the board and count; the board then settles again.</summary>
    public void CheckForCollectables()
    {
        var collected = play!.CollectAtBottom();
        foreach (var item in collected)
        {
            ShowScoreText(item.Points, tilePositions[item.Cell]);
            Sound("Collectable");
            tileEntities[item.Cell]?.GetComponent<TileEntity>()?.Explode();
            Park(item.Cell);
        }
        if (collected.Count == 0) return;
        play.PerformMove(false);
        StartRoutine(ApplyGravityAsync());
    }

    /// <summary>Points out a random group, or deals the colours again shortly when none is found.</summary>
    public void HighlightRandomMatch()
    {
        if (suggestedMatch) return;
        suggestedMatchBlocks.Clear();
        if (play!.FindHint() is not { } group)
        {
            StartRoutine(RegenerateLevel());
            return;
        }
        suggestedMatchBlocks.AddRange(group);
        foreach (int cell in group) TileAt(cell)?.Trigger(TileTemplates.SuggestedMatch);
        suggestedMatch = true;
    }

    public IEnumerator RegenerateLevel()
    {
        yield return new WaitForSeconds(RegenerateDelay);
        foreach (var (cell, piece) in play!.Regenerate())
        {
            Park(cell);
            tileEntities[cell] = PlaceTile(piece, cell, spawn: true);
        }
    }

    private static void Sound(string name) => SoundManager.Instance.PlaySound(name, false);
}
