/*
 * Lists developer scenes that bring the real game to a chosen state by script. Each entry goes
 * through Build, which passes DevScene the normal scene builder, a coroutine and a setup step that
 * fixes progress and random seed. The coroutines work through the live screen and input objects,
 * starting a game or opening the list and then tapping cells or buttons as a player would.
 */
using System.Collections;
using Platform;
using Shell;

namespace GameAdd_TicTacToe;

/// <summary>
/// Developer scenes that put the tic-tac-toe scene in a state worth a look: a game in progress on each board
/// size, the campaign list with some levels won, a campaign level, and the winning line and end dialog after a win.
/// </summary>
internal static class TicTacToeShowcase
{
    /// <summary>
    /// Cells are tapped in the order given, the two sides taking turns. In DevTicTacToeEnd taps 1,
    /// 3 and 5 fill the diagonal (0, 0), (1, 1), (2, 2); in DevTicTacToeEnd11x11 the first side
    /// completes six on a diagonal while the second has five in row 10.
    /// </summary>
    public static IReadOnlyList<GameScene> Scenes { get; } =
    [
        new("DevTicTacToe3x3", s => Build(s, VersusComputer)),
        new("DevTicTacToe6x6", s => Build(s, () => TwoPlayers(TypeBoard.Line_4, [(2, 2), (3, 3), (2, 3), (3, 2), (1, 2), (4, 2), (2, 4)]))),
        new("DevTicTacToe9x9", s => Build(s, () => TwoPlayers(TypeBoard.Line_5, [(4, 4), (5, 5), (3, 4), (5, 4), (5, 3), (3, 5), (6, 6), (4, 6), (2, 4)]))),
        new("DevTicTacToe11x11", s => Build(s, () => TwoPlayers(TypeBoard.Line_6, [(5, 5), (6, 6), (5, 6), (4, 4), (5, 4), (6, 5), (5, 7), (5, 3), (4, 6)]))),
        new("DevTicTacToeLevels", s => Build(s, CampaignList)),
        new("DevTicTacToeCampaign", s => Build(s, CampaignGame)),
        new("DevTicTacToeEnd", s => Build(s, () => TwoPlayers(TypeBoard.Line_3, [(0, 0), (1, 0), (1, 1), (2, 0), (2, 2)]))),
        new("DevTicTacToeEnd11x11", s => Build(s, () => TwoPlayers(TypeBoard.Line_6,
            [(0, 0), (0, 10), (1, 1), (1, 10), (2, 2), (2, 10), (3, 3), (3, 10), (4, 4), (4, 10), (5, 5)]))),
    ];

    private static void Build(SceneBuilder scene, Func<IEnumerator> script) =>
        DevScene.Build(scene, "tictactoe", TicTacToeScene.Build, script, () =>
        {
            // Overwrites the saved progress: levels 1 to 9 are open, which CampaignGame needs to
            // enter level 8. The fixed seed makes draws from Rand repeat from run to run.
            Prefs.SetInt(CampaignProgress.Key, 9);
            Rand.Seed(7);
        });

    private static IEnumerator VersusComputer()
    {
        GameSettingMgr._Difficulty = Difficulty.Easy;
        GameAdd_TicTacToe.Instance.OnSetLevelAI(0);
        Screen()._numberCampaignPlay = 0;
        Screen().OnPlayGame(TypePlay.AI, null);
        foreach (var (x, y) in new[] { (1, 1), (0, 0), (2, 1) })
        {
            // Waits before each tap until the input allows a hint; a null input counts as not
            // ready, so the next line can rely on having one.
            yield return new WaitUntil(() => Input()?.IsCanHint() == true);
            Input()!.OnTapCell(new BoardCell(x, y));
        }
    }

    private static IEnumerator TwoPlayers(TypeBoard type, (int X, int Y)[] cells)
    {
        // The board is chosen on the carousel before the game starts, because OnPlayGame gets no
        // level that could name one.
        Screen()._scrollTypeBoard?.OnChangeTypeNumber((int)type, null);
        Screen()._numberCampaignPlay = 0;
        Screen().OnPlayGame(TypePlay.Player, null);
        foreach (var (x, y) in cells)
        {
            yield return new WaitForSeconds(0.05f);
            Input()?.OnTapCell(new BoardCell(x, y));
        }
    }

    private static IEnumerator CampaignList()
    {
        Screen().OnClickCampaign();
        yield break;
    }

    /// <summary>Level 8 from the list: a timed level with fixed cells.</summary>
    private static IEnumerator CampaignGame()
    {
        Screen().OnClickCampaign();
        yield return new WaitForSeconds(0.3f);
        // Child 7 is level 8. Invoking its button takes the same path as a tap, lock check
        // included, and the wait above gives the list time to fill its items.
        SceneObject.FindFirstActive<GameAdd_TicTacToe_LevelMode>()?.ItemAt(7)?._btnAction?.OnClick.Invoke();
    }

    private static GameAdd_TicTacToeUI Screen() => SceneObject.FindFirstActive<GameAdd_TicTacToeUI>()!;

    private static GameAdd_TicTacToe_Input? Input() => GameAdd_TicTacToe.Instance.InputType;
}
