using System.Collections;
using System.Numerics;
using Platform;
using Shell;

namespace BallSort;

/// <summary>
/// The play controller: presses select a tube (raising its top ball) and then a target, moves run on the board's
/// rules and fly ball by ball, and a full board wins. Presses and undo wait until the last ball of a move has landed.
/// </summary>
public sealed class TubeManager : SimpleSingleton_1Scene<TubeManager>
{
    public const float BallGap = 0.08f;
    public const float FirstOfSeveralExtra = 0.2f;
    public const float WinPanelDelay = 2f;
    public const float SettleSeconds = 0.05f;
    public const string RewardNotReady = "Reward Video Not Ready! Please try again later.";

    public SortBoard Board = new([]);
    public List<Tube> TubeList = new();
    public Tube? TubePresent;
    public EnumModelPlay Mode = EnumModelPlay.Classic;

    private readonly Dictionary<SortBall, Ball> views = new();
    private readonly List<Tween> flights = new();
    private Routine? moveRoutine;
    private Routine? winRoutine;

    /// <summary>A move is running: balls are still to start or still in the air.</summary>
    public bool IsMoving => moveRoutine is { IsRunning: true } || flights.Exists(f => f.IsActive);

    public IReadOnlyList<BallUndo> ListBallToUndo => Board.History;

    protected override void Start() => AdMgr.Instance.OnBannerView = true;

    protected override void Update()
    {
        if (!Input.GetMouseButtonDown(0) || UIChecking.IsPointerOverUIElement() || Camera.Main is not { } camera) return;
        OnTouchDown(camera.ScreenToWorldPoint(Input.MousePosition) with { Z = 0 });
    }

    /// <summary>Takes a new board and its tube views; what ran on the old one stops.</summary>
    public void UseBoard(SortBoard board, List<Tube> tubes)
    {
        StopPlay();
        Board = board;
        TubeList = tubes;
        views.Clear();
        foreach (var ball in tubes.SelectMany(t => t.ListBalls)) views[ball.Model] = ball;
    }

    public void AddTube(Tube tube) => TubeList.Add(tube);

    /// <summary>Stops a running move and the win wait, and clears the selection: before a rebuild.</summary>
    public void StopPlay()
    {
        StopAllRoutines();
        moveRoutine = null;
        winRoutine = null;
        foreach (var flight in flights) flight.Kill();
        flights.Clear();
        TubePresent = null;
        foreach (var tube in TubeList.Where(t => t.IsAlive)) tube.StopAll();
    }

    public void OnTouchDown(Vector3 position)
    {
        if (IsMoving) return;
        if (Physics2D.OverlapPoint(new Vector2(position.X, position.Y)) is not { } hit || hit.GetComponent<Tube>() is not { } temp) return;
        if (TubePresent is null)
        {
            TubePresent = temp;
            temp.BallTopMoveToHeadTube();
            ResetBallToBottom(temp);
            return;
        }
        if (temp == TubePresent)
        {
            temp.BallThrowToTubeDoubleClick();
            TubePresent = null;
            return;
        }
        if (!SortBoard.CanMove(temp.Model, TubePresent.Model))
        {
            TubePresent.BallThrowToTube();
            temp.BallTopMoveToHeadTube();
            TubePresent = temp;
            return;
        }
        if (TubePresent.Model.IsEmpty)
        {
            TubePresent = temp;
            return;
        }
        BallMove(temp, TubePresent);
        TubePresent = null;
    }

    /// <summary>Lowers the top ball of every tube but <paramref name="except"/>.</summary>
    public void ResetBallToBottom(Tube except)
    {
        foreach (var tube in TubeList)
            if (tube != except) tube.BallThrowToTube();
    }

    public void BallMove(Tube target, Tube source)
    {
        if (Board.Move(target.Model, source.Model) is not { } record) return;
        moveRoutine = StartRoutine(MoveRoutine(target, source, record));
    }

    private IEnumerator MoveRoutine(Tube target, Tube source, BallUndo record)
    {
        var count = record.Balls.Count;
        for (var i = 0; i < count; i++)
        {
            var ball = views[record.Balls[i]];
            var landing = target.Slot(target.Model.Balls.ToList().IndexOf(ball.Model));
            var time = i == 0 && count >= 2 ? FirstOfSeveralExtra : 0;
            flights.RemoveAll(f => !f.IsActive);
            flights.Add(ball.BallMoveChangeTube(target, source.GetPosHead(), target.GetPosHead(), landing, time));
            target.AddBall(ball);
            source.RemoveBall(ball);
            foreach (var left in source.ListBalls) left.ShowCover();
            yield return new WaitForSeconds(BallGap);
        }
        target.StartCompletion();
        CheckWin();
    }

    public bool BoolCheckWin() => Board.IsWon;

    public void CheckWin()
    {
        if (!BoolCheckWin()) return;
        foreach (var tube in TubeList)
            if (tube.Collider is { } collider) collider.Enabled = false;
        winRoutine = StartRoutine(WinRoutine());
    }

    private IEnumerator WinRoutine()
    {
        CanvasManager.Current?.OffButon();
        yield return new WaitForSeconds(WinPanelDelay);
        EventManager.Instance.EndGame();
    }

    /// <summary>The rewarded settle: after the ad every top ball drops back onto its slot; no move is taken back.</summary>
    public void Undo() => AdMgr.Instance.OnRewardView(() => StartRoutine(Settle()), ShowRewardNotReady);

    private IEnumerator Settle()
    {
        TubePresent = null;
        foreach (var tube in TubeList)
            if (tube.TopBall is { } top)
                top.Transform.TweenMove(tube.Slot(tube.ListBalls.Count - 1), SettleSeconds).SetExclusive();
        yield return new WaitForSeconds(0.1f);
    }

    /// <summary>Lowers every raised ball at once and forgets the selection: before an undo moves balls about.</summary>
    public void DropSelection()
    {
        TubePresent = null;
        foreach (var tube in TubeList) tube.ResetPos();
    }

    public Ball ViewOf(SortBall ball) => views[ball];

    public static void PlusLevel()
    {
        Prefs.SetInt(Data.DataLevel, Data.SavedLevel + 1);
        Prefs.Save();
    }

    public static void ShowRewardNotReady() => DialogManager.Instance._txtFloating?.OnSetup(RewardNotReady, -1, true);
}

/// <summary>The play modes; ball sort plays only <see cref="Classic"/>.</summary>
public enum EnumModelPlay
{
    Classic = 1,
}
