namespace BallSort;

/// <summary>One tube: its balls bottom first, the last one on top; at most <see cref="Capacity"/>.</summary>
public sealed class SortTube
{
    public const int Capacity = 4;
    public const string TooManyBalls = "There can be at most 4 balls in each tube";

    private readonly List<SortBall> balls = new();

    public SortTube() { }

    /// <summary>A tube of the level's colours, bottom first; every ball but the top starts covered. Over four colours: an empty tube.</summary>
    public SortTube(IReadOnlyList<int> colors)
    {
        if (colors.Count > Capacity)
        {
            Platform.Log.Error(TooManyBalls);
            return;
        }
        for (var i = 0; i < colors.Count; i++) balls.Add(new SortBall(colors[i], covered: i < colors.Count - 1));
    }

    public IReadOnlyList<SortBall> Balls => balls;
    public int Count => balls.Count;
    public bool IsEmpty => balls.Count == 0;
    public bool IsFull => balls.Count >= Capacity;
    public SortBall? Top => balls.Count == 0 ? null : balls[^1];

    /// <summary>Counts towards the win: empty, or complete.</summary>
    public bool CheckWin() => IsEmpty || CheckCorrectTube();

    /// <summary>Four (or more) balls of the bottom ball's colour, none of them covered.</summary>
    public bool CheckCorrectTube() =>
        balls.Count >= Capacity && balls.TrueForAll(b => b.Color == balls[0].Color && b.CanMove);

    /// <summary>The top ball and the uncovered balls of its colour directly beneath it, top first.</summary>
    public List<SortBall> TopRun()
    {
        var run = new List<SortBall>();
        if (Top is not { } top) return run;
        run.Add(top);
        for (var i = balls.Count - 2; i >= 0 && balls[i].Color == top.Color; i--)
            if (balls[i].CanMove) run.Add(balls[i]);
        return run;
    }

    internal void Add(SortBall ball) => balls.Add(ball);

    internal void Remove(SortBall ball) => balls.Remove(ball);

    /// <summary>The ball leaving the top uncovers the one beneath it.</summary>
    internal void UncoverBeneathTop()
    {
        if (balls.Count >= 2) balls[^2].Uncover();
    }
}
