/*
 * Opens the real game scene and drives it by script to one chosen moment. An entry in Scenes hands
 * its routine to Build, which fixes the saved best and the random seed; the routine runs Late
 * first to lay out LateBoard, then makes its last calls on the live controller or screen. Late
 * needs GamePlayManager.GM_Instance to be set, since MergeDropBoard reads it without a null check.
 */
using System.Collections;
using Platform;
using Shell;

/// <summary>Developer scenes: a chain about to merge, the preview bought, a bomb armed, the shop open and the end dialog.</summary>
internal static class MergeDropShowcase
{
    public static IReadOnlyList<GameScene> Scenes { get; } =
    [
        new("DevMergeDropChain", s => Build(s, Chain)),
        new("DevMergeDropPreview", s => Build(s, Preview)),
        new("DevMergeDropBomb", s => Build(s, Bomb)),
        new("DevMergeDropShop", s => Build(s, Shop)),
        new("DevMergeDropEnd", s => Build(s, End)),
    ];

    /// <summary>A late board: a 4 dropped into the middle column merges 4, 8, 16 down the column, then 32 with its left neighbour.</summary>
    private static readonly int[][] LateBoard =
    [
        [0, 0, 0, 0, 0],
        [0, 0, 0, 0, 0],
        [0, 16, 0, 0, 0],
        [0, 8, 0, 0, 2],
        [0, 2, 4, 0, 8],
        [8, 16, 8, 2, 64],
        [128, 32, 16, 256, 512],
    ];

    private static void Build(SceneBuilder scene, Func<IEnumerator> script) =>
        DevScene.Build(scene, "mergedrop", MergeDropScene.Build, script, () =>
        {
            // Matches the largest tile on LateBoard, so the chain's results 8, 16, 32 and 64 leave
            // the best block as it is.
            Prefs.SetInt(haikhongbontam.GameManager.BestKey, 512);
            Rand.Seed(3);
        });

    private static IEnumerator Late()
    {
        // Outlasts the controller's StartDelay of 0.5 s, before which TapCell ignores taps.
        yield return new WaitForSeconds(0.6f);
        MergeDropBoard.Fill(LateBoard);
        MergeDropBoard.SetCurrent(4);
    }

    private static IEnumerator Chain()
    {
        yield return Late();
        GamePlayManager.GM_Instance?.TapCell(MergeDropBoard.Cell(2));
    }

    private static IEnumerator Preview()
    {
        yield return Late();
        // Makes a real purchase: it spends 100 of the saved coins, and with fewer the cover stays
        // on.
        SceneObject.FindFirstActive<BuyNextTile>()?.BuyTileNext();
    }

    private static IEnumerator Bomb()
    {
        yield return Late();
        GamePlayManager.GM_Instance?.skillBoom?.ToggleSkill();
    }

    private static IEnumerator Shop()
    {
        yield return Late();
        var screen = GamePlayManager.GM_Instance!.uiGamePlayCtrl!;
        if (screen.Transform.Find("ShopPanel") is { } shop) screen.DialogeOpenFun(shop.SceneObject);
    }

    private static IEnumerator End()
    {
        yield return Late();
        // Cell 2 lies in the entry row, so this tile makes the check below end the game.
        MergeDropBoard.Place(2, 2);
        GamePlayManager.GM_Instance?.GameOverChecked();
    }
}
