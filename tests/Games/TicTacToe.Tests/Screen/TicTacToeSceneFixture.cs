using System.Numerics;
using DesignPattern;
using GameAdd_TicTacToe;
using Platform;
using Shell;

namespace Games.Tests.TicTacToe.Screen;

/// <summary>
/// The tic-tac-toe scene launched from the menu over the whole shell on scripted service clients, on a stepped
/// clock with a fresh preferences file. Helpers tap widgets and board cells where they are drawn.
/// </summary>
public abstract class TicTacToeSceneFixture : GameFixture
{
    protected TicTacToeSceneFixture() : base(new TicTacToeGame()) => Rand.Seed(11);

    protected static GameAdd_TicTacToeUI Ui => SceneObject.FindFirstActive<GameAdd_TicTacToeUI>()!;
    protected static GameAdd_TicTacToe.GameAdd_TicTacToe Controller => GameAdd_TicTacToe.GameAdd_TicTacToe.Instance;
    protected static GameAdd_TicTacToe_Input Input => Controller.InputType!;

    protected void LaunchGame() => LaunchFromMenu();

    /// <summary>The screen point of a cell's centre on the drawn board.</summary>
    protected static Vector2 CellPoint(int x, int y)
    {
        var board = Ui._rectBoard!;
        Span<Vector3> corners = stackalloc Vector3[4];
        board.GetWorldCorners(corners);
        var n = TypeBoardTable.SizeOf(Ui._scrollTypeBoard!._boardGameType);
        var min = new Vector2(corners[0].X, corners[0].Y);
        var size = new Vector2(corners[2].X, corners[2].Y) - min;
        return min + size * new Vector2((x + 0.5f) / n, (y + 0.5f) / n);
    }

    protected void TapCell(int x, int y) => TapScreen(CellPoint(x, y));

    /// <summary>Starts a game from the start panel's buttons and waits until the board takes input.</summary>
    protected void StartFromStartPanel(Platform.Button? button)
    {
        TapButton(button);
        StepUntil(() => Ui._canvasPlay!.Interactable, 2);
    }

    /// <summary>The computer button, then Select in the difficulty dialog at <paramref name="difficulty"/>; waits until the board takes input.</summary>
    protected void StartVersusComputer(Difficulty difficulty)
    {
        GameSettingMgr._Difficulty = difficulty;
        TapButton(Ui._btnAI);
        StepUntil(() => CurrentDialog == nameof(DialogIndex.DialogDifficulty), 1);
        Host.Advance(0.5);
        TapButton(Assert.IsType<DialogDifficulty>(Dialogs.CurrentDialog)._btn_SelectDifficulty);
        StepUntil(() => Controller.IsGameStart && Ui._canvasPlay!.Interactable, 3);
    }

    protected static GameAdd_TicTacToe_LevelMode LevelList => SceneObject.FindFirstActive<GameAdd_TicTacToe_LevelMode>()!;

    protected static DialogEnd EndDialog => Assert.IsType<DialogEnd>(Dialogs.CurrentDialog);

    /// <summary>Steps until the end dialog is up and its pop-in is over.</summary>
    protected void WaitForEndDialog(double seconds = 4) => WaitForDialog(DialogIndex.DialogEnd, seconds);

    /// <summary>Opens the campaign list and waits for its fade-in.</summary>
    protected void OpenCampaign()
    {
        TapButton(Ui._btnCampaign);
        StepUntil(() => Ui._canvasLevel!.Interactable, 2);
    }

    /// <summary>Marks currently drawn on the board (fixed cells included).</summary>
    protected static int DrawnMarks => Ui.BoardCells.Values.Count(m => m.SceneObject.ActiveSelf);

    protected void WatchReward() => GrantReward();
}
