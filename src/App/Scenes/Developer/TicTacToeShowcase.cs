using System.Collections;
using DesignPattern;
using GameAdd_TicTacToe;
using Platform;
using Shell;

namespace App.Scenes.Developer;

/// <summary>
/// Developer scenes (reached with --scene only) that put the tic-tac-toe scene in a state worth a look: a game in
/// progress on each board size, the campaign list with some levels won, and the end dialog after a win. They keep
/// their preferences in a throwaway file so the player's own progress is never touched.
/// </summary>
public static class TicTacToeShowcase
{
    public const int FirstBuildIndex = 910;
    // One file per process: two runs of the showcase (or a test run beside the app) must not share a save.
    private static readonly string PrefsFile = Path.Combine(Path.GetTempPath(), $"tictactoe-showcase-prefs-{Environment.ProcessId}.json");

    public static SceneTable AddTo(SceneTable table) => table
        .Add("DevTicTacToe3x3", FirstBuildIndex, s => Build(s, VersusComputer))
        .Add("DevTicTacToe6x6", FirstBuildIndex + 1, s => Build(s, () => TwoPlayers(TypeBoard.Line_4, [(2, 2), (3, 3), (2, 3), (3, 2), (1, 2), (4, 2), (2, 4)])))
        .Add("DevTicTacToe9x9", FirstBuildIndex + 2, s => Build(s, () => TwoPlayers(TypeBoard.Line_5, [(4, 4), (5, 5), (3, 4), (5, 4), (5, 3), (3, 5), (6, 6), (4, 6), (2, 4)])))
        .Add("DevTicTacToe11x11", FirstBuildIndex + 3, s => Build(s, () => TwoPlayers(TypeBoard.Line_6, [(5, 5), (6, 6), (5, 6), (4, 4), (5, 4), (6, 5), (5, 7), (5, 3), (4, 6)])))
        .Add("DevTicTacToeLevels", FirstBuildIndex + 4, s => Build(s, CampaignList))
        .Add("DevTicTacToeEnd", FirstBuildIndex + 5, s => Build(s, () => TwoPlayers(TypeBoard.Line_3, [(0, 0), (1, 0), (1, 1), (2, 0), (2, 2)])));

    private static void Build(SceneBuilder scene, Func<IEnumerator> script)
    {
        Prefs.Use(new PreferencesStore(PrefsFile));
        Prefs.SetInt(CampaignProgress.Key, 9);
        Rand.Seed(7);
        new SceneObject(nameof(Observer)).AddComponent<Observer>();
        new SceneObject(nameof(DataAPIController)).AddComponent<DataAPIController>().OnInit(null);
        DialogCanvas.Build(new SceneObject("Dialogs").Transform);
        TicTacToeScene.Build(scene);
        new SceneObject("Showcase").AddComponent<ShowcaseScript>().Script = script;
    }


    private static IEnumerator VersusComputer()
    {
        GameSettingMgr._Difficulty = Difficulty.Easy;
        GameAdd_TicTacToe.GameAdd_TicTacToe.Instance.OnSetLevelAI(0);
        Screen()._numberCampaignPlay = 0;
        Screen().OnPlayGame(TypePlay.AI, null);
        foreach (var (x, y) in new[] { (1, 1), (0, 0), (2, 1) })
        {
            yield return new WaitUntil(() => Input()?.IsCanHint() == true);
            Input()!.OnTapCell(new BoardCell(x, y));
        }
    }

    private static IEnumerator TwoPlayers(TypeBoard type, (int X, int Y)[] cells)
    {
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

    private static GameAdd_TicTacToeUI Screen() => SceneObject.FindFirstActive<GameAdd_TicTacToeUI>()!;

    private static GameAdd_TicTacToe_Input? Input() => GameAdd_TicTacToe.GameAdd_TicTacToe.Instance.InputType;

    /// <summary>Runs its script a few frames in, once the screen has started.</summary>
    private sealed class ShowcaseScript : Component
    {
        private const int StartFrame = 3;
        public Func<IEnumerator>? Script;
        private int frames;

        protected override void Update()
        {
            if (++frames == StartFrame && Script is not null) StartRoutine(Script());
        }
    }
}
