using System.Collections;
using Platform;
using Shell;

namespace Mini_AnimalConnect;

/// <summary>
/// Developer scenes that put animal connect in a state worth a look: the menu with its level panel open, a
/// matched pair's path, a tinted hint, and the win.
/// </summary>
internal static class AnimalConnectShowcase
{
    private const int Seed = 7;

    public static IReadOnlyList<GameScene> Scenes { get; } =
    [
        new("DevAnimalConnectLevels", s => DevScene.Build(s, "animalconnect", AnimalMenuScene.Build, OpenLevels)),
        new("DevAnimalConnectPath", s => Build(s, 2, ShowPath)),
        new("DevAnimalConnectHint", s => Build(s, 1, ShowHint)),
        new("DevAnimalConnectWin", s => Build(s, 3, Win)),
    ];

    private static void Build(SceneBuilder scene, int level, Func<IEnumerator> script) =>
        DevScene.Build(scene, "animalconnect", AnimalGameScene.Build, script, () =>
        {
            Prefs.SetInt(GameController.LevelKey, level);
            Rand.Seed(Seed);
            Board.DealSeed.Value = Seed;
        });

    private static Board Board => SceneObject.FindFirstActive<Board>()!;
    private static GameController Game => SceneObject.FindFirstActive<GameController>()!;

    private static IEnumerator OpenLevels()
    {
        SceneObject.FindFirstActive<Menu>()?.levelSelectPanel?.Show();
        yield break;
    }

    /// <summary>A few pairs go; the last one's path stays on screen.</summary>
    private static IEnumerator ShowPath()
    {
        for (var i = 0; i < 6 && MatchHint(); i++) yield return new WaitForSeconds(Path.ShowSeconds + 0.1f);
        Board.ClearHintItems();
        if (Board.GetHint()) MatchHint();
        Board.path!.timer = float.MaxValue;
    }

    private static IEnumerator ShowHint()
    {
        MatchHint();
        yield return new WaitForSeconds(Path.ShowSeconds + 0.1f);
        if (Board.GetHint()) Board.ShowHintItemsColor();
    }

    /// <summary>The hint pair, matched until the board is empty; a board without one is reshuffled.</summary>
    private static IEnumerator Win()
    {
        while (!Game.isGameOver)
        {
            if (!MatchHint()) Board.Change();
            yield return null;
        }
    }

    private static bool MatchHint()
    {
        if (!Board.GetHint()) return false;
        Game.OnItemPressed(Board.hintItemOne!);
        Game.OnItemPressed(Board.hintItemTwo!);
        return true;
    }
}
