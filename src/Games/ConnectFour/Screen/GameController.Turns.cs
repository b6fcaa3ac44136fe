using System.Collections;
using System.Numerics;
using Platform;
using Shell;

namespace ConnectFour;

public sealed partial class GameController
{
    public const float PunchSeconds = 0.2f;

    /// <summary>Drops the waiting disc into the column under it; a full column refuses it and the side keeps its turn.</summary>
    public IEnumerator dropPiece(SceneObject gObject)
    {
        isDropping = true;
        var start = gObject.Transform.Position;
        var column = Field.ColumnAt(start.X);
        var row = field.LandingRow(column);
        if (row < 0)
        {
            RefreshTurn();
            isDropping = false;
            yield break;
        }
        field[column, row] = isPlayersTurn ? Piece.Blue : Piece.Red;

        var falling = SceneObject.Instantiate(gObject);
        gObject.SetActive(false);
        var from = new Vector3(column, start.Y, start.Z);
        var to = new Vector3(column, -row, start.Z);
        var distance = Vector3.Distance(from, to);
        falling.Transform.Position = from;
        for (var t = 0f; t < 1;)
        {
            t += Time.DeltaTime * dropTime * (numRows - distance + 1);
            falling.Transform.Position = Vector3.Lerp(from, to, Math.Clamp(t, 0, 1));
            if (t < 1) yield return null;
        }
        falling.Transform.SetParent(fieldObject?.Transform);
        SceneObject.DestroyImmediate(gObject);
        turnObject = null;
        isCheckingForWinner = true;
        StartRoutine(Won());
        while (isCheckingForWinner) yield return null;
        isPlayersTurn = !isPlayersTurn;
        RefreshTurn();
        isDropping = false;
    }

    /// <summary>Drops the waiting disc into <paramref name="column"/>, as a tap over that column would.</summary>
    public void DropAt(int column)
    {
        if (turnObject is null || isDropping) return;
        turnObject.Transform.Position = new Vector3(column, WaitingY, 0);
        StartRoutine(dropPiece(turnObject));
    }

    /// <summary>
    /// Scans every disc of the side that just moved for a line, a frame per disc that makes none and per column,
    /// then shows the end dialog for a line or a full grid.
    /// </summary>
    public IEnumerator Won()
    {
        isCheckingForWinner = true;
        var mover = isPlayersTurn ? Piece.Blue : Piece.Red;
        for (var x = 0; x < numColumns; x++)
        {
            for (var y = 0; y < numRows; y++)
            {
                if (field[x, y] != mover) continue;
                if (field.LineFrom(x, y, mover)) gameOver = true;
                else yield return null;
            }
            yield return null;
        }
        if (gameOver) ShowEnd(WinnerEnd());
        else if (!FieldContainsEmptyCell())
        {
            gameOver = true;
            ShowEnd((DialogEndState.Draw, "Draw"));
        }
        isCheckingForWinner = false;
    }

    private (DialogEndState, string) WinnerEnd() => (_typePlay, isPlayersTurn) switch
    {
        (PlayType.AI, true) => (DialogEndState.WinReplay, "You Win"),
        (PlayType.AI, false) => (DialogEndState.Lose, "You Lose"),
        (_, true) => (DialogEndState.WinReplay, "Player 1 Win"),
        _ => (DialogEndState.WinReplay, "Player 2 Win"),
    };

    private static void ShowEnd((DialogEndState State, string Text) end) =>
        DialogManager.Instance.ShowDialog(DialogIndex.DialogEnd, new DialogEndParam
        {
            endState = end.State,
            typeShow = DialogEndTypeShow.Text,
            txtShow = [end.Text],
            imgShow = null,
        }, null);

    private void RefreshTurn()
    {
        if (_typePlay == PlayType.AI)
        {
            _txtTurn.Value = isPlayersTurn ? "Your Turn" : "AI";
            return;
        }
        _txtTurn.Value = isPlayersTurn ? "Player 1" : "Player 2";
        ShowDualTurn();
    }

    /// <summary>The turn indicator's child for the side to move, with a punch of its scale.</summary>
    private void ShowDualTurn()
    {
        var shown = _componentDual.Transform.GetChild(isPlayersTurn ? 0 : 1);
        _componentDual.Transform.GetChild(isPlayersTurn ? 1 : 0).SceneObject.SetActive(false);
        shown.SceneObject.SetActive(true);
        shown.KillTweens(complete: true);
        shown.TweenPunchScale(new Vector3(1.2f), PunchSeconds, vibrato: 10, elasticity: 1);
    }
}
