using Platform;
using Shell;

namespace Pelmora;

/// <summary>The three rewarded tools: each costs one ad, spent even when the tool then finds nothing to do.</summary>
public sealed partial class GameMgr
{
    public const string RewardNotReady = "Reward Video Not Ready! Please try again later.";
    private const float ToastSeconds = 2f;
    private const float BackSeconds = 0.1f;

    public void ShuffleTile() => WithReward(ShuffleArray);

    public void HintTile() => WithReward(HintTileMatching);

    public void TileBack() => WithReward(TileBackFunc);

    private void WithReward(Action tool)
    {
        Shell.SoundMgr.Instance.OnPlayClickSound();
        if (SceneObject.FindFirstActive<TrackingMiniGame>() is { } tracker) tracker._param._numberHintOnPlay++;
        AdMgr.Instance.OnRewardView(
            () =>
            {
                if (this.Alive() && !isGameOver) tool();
            },
            () => DialogManager.Instance._txtFloating?.OnSetup(RewardNotReady, ToastSeconds, true));
    }

    /// <summary>Deals the board tiles' faces again; places, tints and the count of each face stay.</summary>
    public void ShuffleArray()
    {
        SoundMgr.Instance?.PlaySoundFxHelp(1);
        for (var i = 0; i < tileList.Count - 1; i++)
        {
            var j = Rand.Range(i, tileList.Count);
            (tileList[i].NameTil, tileList[j].NameTil) = (tileList[j].NameTil, tileList[i].NameTil);
            if (tileList[i].face is { } a && tileList[j].face is { } b) (a.Sprite, b.Sprite) = (b.Sprite, a.Sprite);
        }
    }

    /// <summary>Completes a pair in the tray from the board, or pulls two tiles of the tray's last face, covered or not.</summary>
    public void HintTileMatching()
    {
        if (tileMatchingList.Count == 0) return;
        if (checkDoubleMatched()) return;
        if (TrayRules.Slots - tileMatchingList.Count < 2) return;
        SoundMgr.Instance?.PlaySoundFxHelp(2);
        if (GetMatchingTiles(tileMatchingList[^1].NameTil) is not { } pair) return;
        foreach (var tile in pair) PullIntoTray(tile);
    }

    /// <summary>When the tray holds a pair, the first board tile of that face completes it; false when there is no pair.</summary>
    public bool checkDoubleMatched()
    {
        if (TrayRules.FirstPair(TrayFaces()) is not { } face) return false;
        getTileHintMatch(face);
        SoundMgr.Instance?.PlaySoundFxHelp(2);
        return true;
    }

    /// <summary>The first two board tiles with that face, or null when fewer remain.</summary>
    public List<TileView>? GetMatchingTiles(string NameT)
    {
        var found = tileList.Where(t => t.NameTil == NameT).Take(2).ToList();
        return found.Count == 2 ? found : null;
    }

    public void getTileHintMatch(string nameSp)
    {
        if (tileList.FirstOrDefault(t => t.NameTil == nameSp) is { } tile) PullIntoTray(tile);
    }

    private void PullIntoTray(TileView tile)
    {
        tile.IsGrey = false;
        CaculatorTilePos(ValidPosition(tile.NameTil), tile);
    }

    /// <summary>The tray's last tile goes back to its place on the board.</summary>
    public void TileBackFunc()
    {
        if (tileMatchingList.Count == 0) return;
        SoundMgr.Instance?.PlaySoundFxHelp(3);
        numberOfTiles++;
        var tile = tileMatchingList[^1];
        Tweens.KillId(tile);
        tile.BackPos(BackSeconds, tile.CheckColliderFront).SetId(tile);
        tileList.Add(tile);
        tileMatchingList.RemoveAt(tileMatchingList.Count - 1);
    }
}
