using System.Collections;
using System.Numerics;
using Platform;
using Shell;

namespace Pelmora;

public sealed partial class GameMgr
{
    public const float MoveSeconds = 0.4f;
    private const float PairShrinkDelay = 0.5f;
    private const float ThirdShrinkDelay = 0.55f;
    private const float ShrinkSeconds = 0.1f;
    private const float ClearedLifetime = 1.5f;
    private const float FillDelay = 0.65f;
    private const float FillSeconds = 0.1f;
    private const float VictoryDelay = 0.2f;
    private const float DefeatShrinkSeconds = 0.7f;

    /// <summary>Puts a board tile into the tray at slot <paramref name="validPos"/>, shifting the tiles from there one to the right.</summary>
    public void CaculatorTilePos(int validPos, TileView tile)
    {
        SoundMgr.Instance?.PlaySoundPressTile();
        tile.CheckOverLap();
        if (validPos < tileMatchingList.Count) RearrangeMatchingArrayFrom(validPos);
        MoveTileToMatchingArea(tile, slotPositions[validPos], MoveSeconds);
        numberOfTiles--;
        if (tile.hitBox is not null) tile.hitBox.Enabled = false;
        tileMatchingList.Insert(validPos, tile);
        tileList.Remove(tile);
        CheckMatch(tile);
    }

    public void RearrangeMatchingArrayFrom(int index)
    {
        for (var j = tileMatchingList.Count; j > index; j--) MoveTileToMatchingArea(tileMatchingList[j - 1], slotPositions[j], MoveSeconds);
    }

    /// <summary>A tile's move, replacing any move it was making.</summary>
    public static Tweener<Vector3> MoveTileToMatchingArea(TileView tile, Vector3 dest, float seconds)
    {
        Tweens.KillId(tile);
        return tile.Transform.TweenMove(dest, seconds).SetId(tile);
    }

    /// <summary>When the tray holds three of <paramref name="tile"/>'s face they shrink away and the rest close up.</summary>
    public void CheckMatch(TileView tile)
    {
        if (tileMatchingList.Count < 3) return;
        var k = TrayRules.TripleEnd(TrayFaces(), tile.NameTil);
        if (k < 0) return;
        var triple = new[] { tileMatchingList[k - 2], tileMatchingList[k - 1], tileMatchingList[k] };
        triple[0].Transform.TweenScale(0, ShrinkSeconds).SetDelay(PairShrinkDelay);
        triple[1].Transform.TweenScale(0, ShrinkSeconds).SetDelay(PairShrinkDelay);
        triple[2].Transform.TweenScale(0, ShrinkSeconds).SetDelay(ThirdShrinkDelay).OnComplete(VictoryCheck);
        foreach (var cleared in triple) SceneObject.Destroy(cleared.SceneObject, ClearedLifetime);
        tileMatchingList.RemoveAll(t => t.NameTil == tile.NameTil);
        StartRoutine(AfterRealSeconds(FillDelay, FillTile));
    }

    /// <summary>Every tray tile slides to the slot of its place in the tray.</summary>
    public void FillTile()
    {
        for (var i = 0; i < tileMatchingList.Count; i++) MoveTileToMatchingArea(tileMatchingList[i], slotPositions[i], FillSeconds);
    }

    private void VictoryCheck()
    {
        SoundMgr.Instance?.PlaySoundFXTileMatched();
        if (numberOfTiles != 0 || isGameOver) return;
        isGameOver = true;
        // Stored at once, so a crash before Next does not lose the level won.
        Prefs.SetInt(LevelKey, lvCurrent + 1);
        Prefs.Save();
        if (DialogManager.Instance.GetNameCurrentDialog() != nameof(DialogIndex.DialogEnd))
            StartRoutine(AfterRealSeconds(VictoryDelay, () => ShowEnd(DialogEndState.WinNext, "Victory")));
    }

    private static IEnumerator AfterRealSeconds(float seconds, Action then)
    {
        yield return new WaitForSecondsRealtime(seconds);
        then();
    }
}
