namespace Chess;

/// <summary>
/// The computer's search on a worker thread, on its own copy of the position, so the window keeps drawing while
/// it thinks. The main thread polls <see cref="IsDone"/>; the clips the search asks for are kept and played
/// there afterwards, in order. A cancelled search stops at its next node and its move is never played.
/// </summary>
public sealed class BackgroundSearch
{
    private readonly DeferredState state;
    private readonly Task<int> task;

    private BackgroundSearch(Board position, int depth, int thinkingTime, ISearchClock clock)
    {
        state = new DeferredState(depth);
        Search = new AI(position.Copy(), state) { ThinkingTime = thinkingTime, Clock = clock };
        task = Task.Run(Search.SearchPosition);
    }

    /// <summary>Starts the search of <paramref name="position"/> (copied now) to <paramref name="depth"/> within <paramref name="thinkingTime"/> seconds.</summary>
    public static BackgroundSearch Start(Board position, int depth, int thinkingTime, ISearchClock clock) => new(position, depth, thinkingTime, clock);

    public AI Search { get; }

    public bool IsDone => task.IsCompleted;

    public bool Cancelled => Search.Cancelled;

    /// <summary>The move found; only once <see cref="IsDone"/>. A search that failed gives 0 and rethrows here.</summary>
    public int Move => task.GetAwaiter().GetResult();

    /// <summary>The clips the search asked for, in order.</summary>
    public IReadOnlyList<int> Clips => state.Clips;

    public void Cancel() => Search.Cancel();

    /// <summary>The screen as the search sees it: the depth read when it started, and clips kept for the main thread.</summary>
    private sealed class DeferredState(int depth) : IGameManagerState
    {
        public List<int> Clips { get; } = [];

        public int Deep => depth;

        public bool IsBlack { get; set; }

        public EnumTurn enumTurnPresent { get; set; }

        public void PlayChessDownAudio(int clip) => Clips.Add(clip);
    }
}
