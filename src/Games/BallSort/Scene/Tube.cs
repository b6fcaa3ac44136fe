using System.Collections;
using System.Numerics;
using Platform;

namespace BallSort;

/// <summary>
/// A tube on the board: the view of one <see cref="SortTube"/>. Its collider takes the taps; its five slots are
/// the four ball places and the head above them, recomputed from where the tube stands before each use.
/// </summary>
public sealed class Tube : Component
{
    public const float ColliderWidth = 0.62f;
    public const float ColliderHeight = 1.88f;
    /// <summary>The collider sits above the tube's origin so that it covers the four slots with a ball's room to spare.</summary>
    public const float ColliderOffsetY = 0.44f;
    public const float SlotStep = 0.46f;
    public const int HeadSlot = 4;
    public const float CompletionDelay = 0.25f;
    public const float EffectSeconds = 4f;

    public SortTube Model = new();
    public List<Ball> ListBalls { get; } = new();
    public Vector3[] ArrayVectorPos = new Vector3[HeadSlot + 1];
    public BoxCollider2D? Collider;
    public float height;
    public SceneObject? EFF;
    /// <summary>Makes a ball object under the tube: the tube template's ball template.</summary>
    public Func<Tube, SortBall, Ball>? TemplatesBall;

    private Routine? completion;

    /// <summary>Takes its model and makes its balls on their slots, covered but for the top.</summary>
    public void InitBalls(SortTube model)
    {
        Model = model;
        height = 0.4f * (Collider?.Size.Y ?? ColliderHeight);
        SetListPosTube();
        ListBalls.Clear();
        if (TemplatesBall is null) return;
        for (var i = 0; i < model.Count; i++)
        {
            var ball = TemplatesBall(this, model.Balls[i]);
            ball.Transform.Position = ArrayVectorPos[i];
            ball.Parent = this;
            ball.ShowCover();
            ListBalls.Add(ball);
        }
    }

    public void SetListPosTube()
    {
        var p = Transform.Position;
        for (var i = 0; i <= HeadSlot; i++) ArrayVectorPos[i] = new Vector3(p.X, p.Y - 0.4f * height + 0.05f + SlotStep * i, 0);
    }

    public Vector3 GetPosHead()
    {
        SetListPosTube();
        return ArrayVectorPos[HeadSlot];
    }

    public Vector3 Slot(int index)
    {
        SetListPosTube();
        return ArrayVectorPos[Math.Clamp(index, 0, HeadSlot)];
    }

    public Ball? TopBall => ListBalls.Count == 0 ? null : ListBalls[^1];

    public void AddBall(Ball ball) => ListBalls.Add(ball);

    public void RemoveBall(Ball ball) => ListBalls.Remove(ball);

    /// <summary>Every ball straight onto the slot of its place in the list.</summary>
    public void ResetPos()
    {
        if (ListBalls.Count == 0) return;
        SetListPosTube();
        for (var i = 0; i < ListBalls.Count; i++)
        {
            ListBalls[i].StopJum();
            Tweens.KillTarget(ListBalls[i].Transform);
            ListBalls[i].Transform.Position = ArrayVectorPos[i];
        }
    }

    /// <summary>Raises the top ball to the head, with a click.</summary>
    public void BallTopMoveToHeadTube()
    {
        if (TopBall is not { CanMove: true } top) return;
        top.StopJum();
        top.Transform.TweenMove(GetPosHead(), Ball.RaiseSeconds).SetExclusive();
        MusicManager.Instance?.Play_SFXSecound(EnumMusic.Ball_On, 0.4f);
    }

    /// <summary>Lowers the top ball back onto its slot, silently.</summary>
    public void BallThrowToTube()
    {
        if (TopBall is not { } top) return;
        top.StopJum();
        top.Transform.TweenMove(Slot(ListBalls.Count - 1), Ball.RaiseSeconds).SetExclusive();
    }

    /// <summary>A second press on the selected tube: a raised ball drops back and bounces; otherwise it goes up.</summary>
    public void BallThrowToTubeDoubleClick()
    {
        if (TopBall is not { } top) return;
        if (top.IsNear(GetPosHead()))
        {
            top.BallThrow(Slot(ListBalls.Count - 1), Ball.RaiseSeconds);
            Invoke(() => TopBall?.Shake(), Ball.RaiseSeconds);
        }
        else
        {
            top.BallThrow(GetPosHead(), Ball.RaiseSeconds);
        }
    }

    public bool CheckCorrectTube() => Model.CheckCorrectTube();

    /// <summary>After a move onto this tube: a full tube glows, chimes and buzzes.</summary>
    public void StartCompletion()
    {
        StopRoutine(completion);
        completion = StartRoutine(Completion());
    }

    public void StopAll()
    {
        StopAllRoutines();
        CancelInvoke();
        completion = null;
        EFF?.SetActive(false);
    }

    private IEnumerator Completion()
    {
        if (CheckCorrectTube() && ListBalls.Count > 0)
        {
            yield return new WaitForSeconds(CompletionDelay);
            EFF?.SetActive(true);
            MusicManager.Instance?.Play_SFXSecound(EnumMusic.Complete, 1);
            VibrationManager.Instance?.Vibrate(ButonAction.VibrationMilliseconds);
        }
        yield return new WaitForSeconds(EffectSeconds);
        EFF?.SetActive(false);
    }
}
