/*
 * Sets up developer scenes that each bring the gem pop board to one chosen state. Build seeds the
 * random generator, builds the ordinary game scene and hands over a coroutine script. The script
 * then drives the running play scene by calling its methods directly, past the input checks in its
 * Update, so the board must exist before a script starts.
 */
using System.Collections;
using Brisvane.Game.Common;
using Platform;
using Shell;
using PlayScene = Brisvane.Game.Scenes.GameScene;

namespace Brisvane.Developer;

/// <summary>Developer scenes: a move level mid-play, a timed level, a booster firing, booster mode, a win and a loss.</summary>
internal static class GemPopShowcase
{
    public static IReadOnlyList<Shell.GameScene> Scenes { get; } =
    [
        new("DevGemPopMoves", s => Build(s, 2, TapBiggestGroups(3))),
        new("DevGemPopTimed", s => Build(s, 7, Timed)),
        new("DevGemPopBooster", s => Build(s, 2, FireBooster)),
        new("DevGemPopBoosterMode", s => Build(s, 2, BoosterMode)),
        new("DevGemPopWin", s => Build(s, 2, Win)),
        new("DevGemPopLose", s => Build(s, 2, Lose)),
    ];

    /// <summary>
    /// Seeding comes first so that the level file and colours are drawn from a known sequence. The
    /// three stored dynamites let BoosterMode work, since a button press with a count of zero is
    /// ignored.
    /// </summary>
    private static void Build(SceneBuilder scene, int seed, Func<IEnumerator> script) =>
        DevScene.Build(scene, "gempop", s => { Rand.Seed(seed); GemPopScene.Build(s); }, script,
            () => Prefs.SetInt(PlayScene.BoosterCountKey(BoosterType.Dynamite), 3));

    private static PlayScene Game => PlayScene.Instance!;

    /// <summary>
    /// Equal groups resolve to the lowest cell, because the sort is stable; a board without colour
    /// blocks makes First throw.
    /// </summary>
    private static int BiggestGroup()
    {
        var grid = Game.play!.Grid;
        return Enumerable.Range(0, grid.Count).Where(i => grid[i] is { IsColor: true })
            .OrderByDescending(i => Groups.Of(grid, i).Count).First();
    }

    private static Func<IEnumerator> TapBiggestGroups(int taps) => () => Taps(taps);

    /// <summary>
    /// Makes one tap more than asked, so 3 breaks four groups. The 0.9 second wait outlasts the 0.1
    /// fall delay plus the 0.5 settle; the last tap has no wait, so the script ends with that move
    /// still playing out.
    /// </summary>
    private static IEnumerator Taps(int taps)
    {
        for (int i = 0; i < taps; i++)
        {
            Game.DestroyBlock(BiggestGroup());
            yield return new WaitForSeconds(0.9f);
        }
        Game.DestroyBlock(BiggestGroup());
    }

    /// <summary>The first timed file of the set, two taps in.</summary>
    private static IEnumerator Timed()
    {
        int file = Enumerable.Range(1, FileUtils.LevelCount).First(n => FileUtils.LoadLevel(FileUtils.LevelPath(n)).limitType == LimitType.Time);
        Game.level = FileUtils.LoadLevel(FileUtils.LevelPath(file));
        // The reset must precede the background tiles, which read the tilePositions it lays out
        // for the new level's size.
        Game.ResetLevelData();
        Game.CreateBackgroundTiles();
        yield return new WaitForSeconds(0.5f);
        yield return Taps(1);
    }

    private static IEnumerator FireBooster()
    {
        Game.CreateBooster(BoosterType.HorizontalBomb, 20);
        Game.CreateBooster(BoosterType.VerticalBomb, 21);
        yield return new WaitForSeconds(0.5f);
        Game.DestroyBooster(20);
    }

    private static IEnumerator BoosterMode()
    {
        yield return new WaitForSeconds(0.2f);
        Game.OnBoosterButtonPressed(SceneObject.FindAllActive<Game.UI.BuyBoosterButton>().First(b => b.boosterType == BoosterType.Dynamite));
    }

    private static IEnumerator Win()
    {
        Game.play!.Level.goals.Clear();
        Game.gameUi!.SetGoals(Game.play.Level.goals, Game.play);
        // Clearing the goals does not run the end check; this tap does, once its falls have
        // settled.
        Game.DestroyBlock(BiggestGroup());
        yield break;
    }

    /// <summary>The last move runs out; the revive offer comes, and is declined as its countdown would.</summary>
    private static IEnumerator Lose()
    {
        Game.play!.CurrentLimit = 1;
        Game.DestroyBlock(BiggestGroup());
        // The offer opens about 1.35 seconds after the tap: 0.1 to fall, 0.5 to settle and 0.75
        // before the dialog.
        yield return new WaitForSeconds(2.5f);
        DialogManager.Instance.HideDialog(DialogIndex.DialogRevive, Game.OpenLosePopup);
    }
}
