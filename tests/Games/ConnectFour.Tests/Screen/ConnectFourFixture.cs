using System.Numerics;
using ConnectFour;
using Platform;
using Shell;

namespace Games.Tests.ConnectFour.Screen;

/// <summary>The connect-four scene on the test host: the mode choice, taps over the grid's columns, and the end dialog.</summary>
public abstract class ConnectFourFixture() : GameFixture(new ConnectFourGame())
{
    protected static GameController Controller => SceneObject.FindFirstActive<GameController>()!;
    protected static ConnectFourUI Screen => SceneObject.FindFirstActive<ConnectFourUI>()!;

    protected void StartTwoPlayers()
    {
        TapButton(Screen._btnDual);
        StepUntil(() => Controller is { isLoading: false, turnObject: not null }, 2);
    }

    /// <summary>Taps the middle of the grid's column and waits until the next side may move or the match is over.</summary>
    protected void TapColumn(int column)
    {
        TapScreen(ColumnPoint(column));
        StepUntil(() => Controller.gameOver || Controller is { isDropping: false, isCheckingForWinner: false, turnObject: not null }, 3);
    }

    protected static Vector2 ColumnPoint(int column)
    {
        var point = Camera.Main!.WorldToScreenPoint(new Vector3(column, -2.5f, 0));
        return new Vector2(point.X, point.Y);
    }

    protected static int Discs(Piece piece) => Controller.field.field.Cast<Piece>().Count(p => p == piece);

    protected string EndText()
    {
        WaitForDialog(DialogIndex.DialogEnd);
        return ((DialogEnd)Dialogs.CurrentDialog!)._containMiddle!._txtMiddle!.Value;
    }

    protected static DialogEndState EndState => ((DialogEnd)Dialogs.CurrentDialog!).EndParam.endState;
}
