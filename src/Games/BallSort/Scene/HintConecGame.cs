using System.Collections;
using Platform;

namespace BallSort;

/// <summary>
/// The undo button: each press spends a charge and takes back the last move, ball by ball; an empty stock refills
/// by five instead. Refused, at no cost, with nothing to undo, during a multi-ball undo, while a move runs and once won.
/// </summary>
public sealed class HintConecGame : Component
{
    public const float UndoGap = 0.1f;
    public const float UndoFlightSeconds = 0.12f;

    public Text? TextHint;
    public SceneObject? ImageAds;
    public bool NotAlowUndo;

    private UndoCharges? charges;

    private UndoCharges Charges => charges ??= new UndoCharges();

    protected override void Start()
    {
        UpdateHint();
        EventManager.Instance.EventCreatLevel.Add(AllowUseHint);
    }

    public void ClickHint()
    {
        if (Charges.Press()) UseHint();
        UpdateHint();
    }

    public void UseHint()
    {
        var manager = TubeManager.Instance;
        if (manager.ListBallToUndo.Count == 0 || NotAlowUndo || manager.IsMoving || manager.BoolCheckWin()) return;
        NotAlowUndo = true;
        Charges.Spend();
        UpdateHint();
        manager.DropSelection();
        var record = manager.Board.Undo()!;
        if (record.Balls.Count == 1)
        {
            GetTranForm(manager, record.Balls[0], record);
            NotAlowUndo = false;
        }
        else
        {
            StartRoutine(UndoSeveral(manager, record));
        }
    }

    public void AllowUseHint()
    {
        StopAllRoutines();
        NotAlowUndo = false;
    }

    public void UpdateHint()
    {
        var left = Charges.Count;
        if (TextHint is not null)
        {
            TextHint.SceneObject.SetActive(left > 0);
            TextHint.Value = left.ToString();
        }
        ImageAds?.SetActive(left <= 0);
    }

    private IEnumerator UndoSeveral(TubeManager manager, BallUndo record)
    {
        foreach (var ball in record.Balls)
        {
            GetTranForm(manager, ball, record);
            yield return new WaitForSeconds(UndoGap);
        }
        NotAlowUndo = false;
    }

    /// <summary>One ball back into the tube it left, onto the slot the board gives it; the balls left behind close up.</summary>
    private static void GetTranForm(TubeManager manager, SortBall model, BallUndo record)
    {
        var ball = manager.ViewOf(model);
        var from = manager.TubeList.First(t => t.Model == record.To);
        var back = manager.TubeList.First(t => t.Model == record.From);
        ball.StopJum();
        ball.Transform.SetParent(back.Transform, worldPositionStays: true);
        from.RemoveBall(ball);
        back.AddBall(ball);
        ball.Parent = back;
        ball.Transform.TweenMove(back.Slot(back.ListBalls.Count - 1), UndoFlightSeconds).SetExclusive();
        from.ResetPos();
    }
}
