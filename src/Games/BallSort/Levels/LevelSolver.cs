namespace BallSort;

/// <summary>
/// Finds a winning sequence of moves for a level under the game's rules: the top run moves as far as the target has
/// room, a ball is uncovered when the ball above it leaves, and a tube with a covered ball is never complete. A
/// depth-first search over positions with the tube order ignored; it knows the hidden colours.
/// </summary>
public static class LevelSolver
{
    private const int Capacity = SortTube.Capacity;

    /// <summary>The moves (source, target tube index) of a win, or null when there is none within <paramref name="maxStates"/> positions.</summary>
    public static List<(int From, int To)>? Solve(LevelData level, int maxStates = 2_000_000) =>
        Solve(level, maxStates, out _);

    public static List<(int From, int To)>? Solve(LevelData level, int maxStates, out int states)
    {
        var tubes = level.tubes.Select(t => t.Where(c => c != 0).ToList()).Select(c => c.Count > Capacity ? new List<int>() : c).ToList();
        var search = new Search(tubes, maxStates);
        var found = search.Run();
        states = search.Visited;
        return found ? search.Path : null;
    }

    private sealed class Search
    {
        private readonly List<int>[] colors;
        private readonly int[] covered;
        private readonly HashSet<string> seen = new();
        private readonly int maxStates;
        private readonly char[] keyBuffer;
        private readonly int[] codes;

        public Search(List<List<int>> tubes, int maxStates)
        {
            colors = tubes.Select(t => t.ToList()).ToArray();
            covered = tubes.Select(t => Math.Max(0, t.Count - 1)).ToArray();
            this.maxStates = maxStates;
            keyBuffer = new char[colors.Length * 2];
            codes = new int[colors.Length];
        }

        public List<(int From, int To)> Path { get; } = new();
        public int Visited => seen.Count;

        /// <summary>Iterative, so a long line of play cannot run out of stack.</summary>
        public bool Run()
        {
            if (IsWon()) return true;
            seen.Add(Key());
            var frames = new Stack<Frame>();
            frames.Push(new Frame(Moves()));
            while (frames.Count > 0)
            {
                var frame = frames.Peek();
                if (frame.Applied is { } done)
                {
                    Revert(done.From, done.To, done.Moved, done.Uncovered);
                    Path.RemoveAt(Path.Count - 1);
                    frame.Applied = null;
                }
                if (frame.Next >= frame.Moves.Count)
                {
                    frames.Pop();
                    continue;
                }
                var (from, to) = frame.Moves[frame.Next++];
                var (moved, uncovered) = Apply(from, to);
                frame.Applied = (from, to, moved, uncovered);
                Path.Add((from, to));
                if (IsWon()) return true;
                if (seen.Count >= maxStates) return false;
                if (seen.Add(Key())) frames.Push(new Frame(Moves()));
            }
            return false;
        }

        private sealed class Frame(List<(int, int)> moves)
        {
            public List<(int, int)> Moves { get; } = moves;
            public int Next;
            public (int From, int To, int Moved, bool Uncovered)? Applied;
        }

        private bool IsWon()
        {
            for (var t = 0; t < colors.Length; t++)
                if (colors[t].Count != 0 && !IsComplete(t)) return false;
            return true;
        }

        private bool IsComplete(int t) =>
            colors[t].Count == Capacity && covered[t] == 0 && colors[t].TrueForAll(c => c == colors[t][0]);

        private int RunLength(int t)
        {
            var tube = colors[t];
            var top = tube[^1];
            var length = 1;
            for (var i = tube.Count - 2; i >= covered[t] && tube[i] == top; i--) length++;
            return length;
        }

        /// <summary>Moves onto a matching top first, then into one empty tube; moves that change nothing worth having are left out.</summary>
        private List<(int, int)> Moves()
        {
            var onto = new List<(int, int)>();
            var intoEmpty = new List<(int, int)>();
            for (var from = 0; from < colors.Length; from++)
            {
                var source = colors[from];
                if (source.Count == 0 || IsComplete(from)) continue;
                var run = RunLength(from);
                var wholeTube = run == source.Count;
                var emptyTried = false;
                for (var to = 0; to < colors.Length; to++)
                {
                    if (to == from) continue;
                    var target = colors[to];
                    if (target.Count == 0)
                    {
                        if (wholeTube || emptyTried) continue;
                        emptyTried = true;
                        intoEmpty.Add((from, to));
                    }
                    else if (target.Count < Capacity && target[^1] == source[^1])
                    {
                        // Splitting a run between two tubes that both end up partial only shuffles it back and forth.
                        if (wholeTube && Capacity - target.Count < run) continue;
                        onto.Add((from, to));
                    }
                }
            }
            onto.AddRange(intoEmpty);
            return onto;
        }

        private (int Moved, bool Uncovered) Apply(int from, int to)
        {
            var source = colors[from];
            var target = colors[to];
            var moved = Math.Min(RunLength(from), Capacity - target.Count);
            for (var i = 0; i < moved; i++)
            {
                target.Add(source[^1]);
                source.RemoveAt(source.Count - 1);
            }
            var uncovered = source.Count > 0 && covered[from] >= source.Count;
            if (uncovered) covered[from] = source.Count - 1;
            return (moved, uncovered);
        }

        private void Revert(int from, int to, int moved, bool uncovered)
        {
            var source = colors[from];
            var target = colors[to];
            if (uncovered) covered[from]++;
            for (var i = 0; i < moved; i++)
            {
                source.Add(target[^1]);
                target.RemoveAt(target.Count - 1);
            }
        }

        /// <summary>The position without the tube order: each tube as two characters, sorted.</summary>
        private string Key()
        {
            for (var t = 0; t < colors.Length; t++)
            {
                var code = covered[t] << 16;
                for (var i = 0; i < colors[t].Count; i++) code |= colors[t][i] << (4 * i);
                codes[t] = code;
            }
            Array.Sort(codes);
            for (var t = 0; t < codes.Length; t++)
            {
                keyBuffer[2 * t] = (char)(codes[t] & 0xFFFF);
                keyBuffer[2 * t + 1] = (char)(codes[t] >> 16);
            }
            return new string(keyBuffer);
        }
    }
}
