namespace Brisvane.Game.Common;

/// <summary>One tile taken off the board, with the points it scores.</summary>
public readonly record struct RemovedTile(int Cell, Piece Piece, int Points);

public enum TapKind { Ignored, Penalty, Group, Booster }

/// <summary>What a tap did: the tiles removed in order, their total, the booster left behind and the boosters fired.</summary>
public sealed record TapResult(TapKind Kind, int Cell, IReadOnlyList<RemovedTile> Removed, BoosterType? Created, IReadOnlyList<FiredBooster> Fired)
{
    public int Total => Removed.Sum(r => r.Points);

    public static TapResult Nothing(TapKind kind, int cell) => new(kind, cell, [], null, []);
}

public enum EndDecision { None, Win, Award, OutOfLimit }

/// <summary>
/// One level in play as rules on a grid of kinds: taps, groups, boosters, falls and refills, the limit, the score
/// and the goals. The scene shows what it decides; tests and the level tool play it directly.
/// </summary>
public sealed class LevelPlay
{
    private readonly RandomRange _random;
    private int _generatedCollectables;
    private int _neededCollectables;

    public LevelPlay(Level level, GameConfiguration config, RandomRange random)
    {
        Level = level;
        Config = config;
        _random = random;
        Grid = new TileGrid(level.width, level.height);
        Start();
    }

    public Level Level { get; }
    public GameConfiguration Config { get; }
    public TileGrid Grid { get; }
    public GameState State { get; } = new();
    public int CurrentLimit { get; set; }
    public bool Finished { get; set; }
    public bool Awarding { get; set; }
    public bool IsTimed => Level.limitType == LimitType.Time;
    public bool GoalsComplete => Level.goals.All(g => g.IsComplete(State));

    /// <summary>Lays the level's tiles (random colours where the file says so) and resets the state, the limit and the flags.</summary>
    public void Start()
    {
        Finished = Awarding = false;
        _generatedCollectables = 0;
        _neededCollectables = Level.goals.OfType<CollectBlockGoal>().Where(g => g.blockType == BlockType.Collectable).Sum(g => g.amount);
        State.Reset();
        CurrentLimit = Level.limit;
        for (int i = 0; i < Grid.Count; i++)
        {
            Grid[i] = Level.tiles[i] switch
            {
                BoosterTile booster => Piece.Of(booster.type),
                BlockTile { type: BlockType.RandomBlock } => RandomColour(),
                BlockTile block => Piece.Of(block.type),
                _ => null,
            };
            if (Grid[i] is { IsCollectable: true }) _generatedCollectables++;
        }
    }

    /// <summary>A tap on a cell: a booster fires, a group is removed, a lone tile asks for the penalty; holes and empty cells do nothing.</summary>
    public TapResult Tap(int cell)
    {
        if (Finished || Awarding || Grid[cell] is not { IsHole: false } piece) return TapResult.Nothing(TapKind.Ignored, cell);
        if (piece.IsBooster) return FireBooster(cell);
        var group = Groups.Of(Grid, cell);
        if (group.Count == 0) return TapResult.Nothing(TapKind.Penalty, cell);

        var removed = new List<RemovedTile>();
        foreach (int j in group)
        {
            foreach (int n in Grid.Neighbours(j))
                if (Grid[n] is { IsBall: true } or { IsStone: true }) removed.Add(DestroyTile(n));
            // A ball group breaks its own later members as neighbours; those are gone already.
            if (Grid[j] is not null) removed.Add(DestroyTile(j));
        }
        State.score += removed.Sum(r => r.Points);
        var created = BoosterChain.Choose(Config.boosterNeededMatches, group.Count, _random);
        if (created is { } type) Grid[cell] = Piece.Of(type);
        PerformMove(true);
        return new TapResult(TapKind.Group, cell, removed, created, []);
    }

    /// <summary>Fires the booster in <paramref name="cell"/> with its chain (none while awarding) and counts a move.</summary>
    public TapResult FireBooster(int cell)
    {
        var (cells, fired) = BoosterChain.Fire(Grid, cell, Level.availableColors, _random, chain: !Awarding);
        var removed = cells.Where(c => Grid[c] is not null).Select(DestroyTile).ToList();
        State.score += removed.Sum(r => r.Points);
        PerformMove(true);
        return new TapResult(TapKind.Booster, cell, removed, null, fired);
    }

    /// <summary>Puts a booster into a cell (a booster button, an award); no move is counted.</summary>
    public void PlaceBooster(BoosterType type, int cell) => Grid[cell] = Piece.Of(type);

    /// <summary>One move off a move level, unless awarding or <paramref name="updateLimits"/> is false.</summary>
    public void PerformMove(bool updateLimits)
    {
        if (!Awarding && !IsTimed && updateLimits) CurrentLimit = Math.Max(0, CurrentLimit - 1);
    }

    public (List<Fall> Falls, List<Refill> Refills) ApplyGravity() => Gravity.Apply(Grid, NewPiece);

    /// <summary>Takes off every collectable that is the lowest tile of its column (holes aside); each counts for the goals.</summary>
    public List<RemovedTile> CollectAtBottom()
    {
        var collected = new List<RemovedTile>();
        for (int x = 0; x < Grid.Width; x++)
            for (int y = Grid.Height - 1; y >= 0; y--)
            {
                if (Grid[x, y] is not { IsHole: false } piece) continue;
                if (piece.IsCollectable)
                {
                    int cell = Grid.Index(x, y);
                    Grid[cell] = null;
                    State.collectedBlocks[BlockType.Collectable]++;
                    collected.Add(new RemovedTile(cell, piece, 100));
                }
                break;
            }
        return collected;
    }

    /// <summary>Decides the end: a win beats running out on the same move; a level without goals is won at once.</summary>
    public EndDecision CheckEnd()
    {
        if (Awarding || Finished) return EndDecision.None;
        bool complete = GoalsComplete;
        if (CurrentLimit == 0) Finished = true;
        if (complete)
        {
            Finished = true;
            return !IsTimed && Level.awardBoostersWithRemainingMoves && CurrentLimit > 0 ? EndDecision.Award : EndDecision.Win;
        }
        return Finished ? EndDecision.OutOfLimit : EndDecision.None;
    }

    /// <summary>The revive's grant: the configuration's extra moves or seconds; the board and goals stay.</summary>
    public void Continue()
    {
        Finished = false;
        CurrentLimit = IsTimed ? Config.numExtraTime : Config.numExtraMoves;
    }

    /// <summary>
    /// Turns one move left into a booster of the level's award kind on a random empty cell or colour block, or
    /// returns null when no move is left or no such cell exists (the award then stops).
    /// </summary>
    public int? AwardStep()
    {
        if (CurrentLimit <= 0) return null;
        // Uniform among the fitting cells: the same as picking any cell until one fits, and it ends.
        var fitting = Enumerable.Range(0, Grid.Count).Where(IsAwardCell).ToList();
        if (fitting.Count == 0) return null;
        int cell = fitting[_random(0, fitting.Count)];
        PlaceBooster(Level.awardedBoosterType, cell);
        CurrentLimit--;
        return cell;
    }

    /// <summary>The first booster in cell order, row by row from the top.</summary>
    public int? FirstBooster()
    {
        for (int i = 0; i < Grid.Count; i++)
            if (Grid[i] is { IsBooster: true }) return i;
        return null;
    }

    /// <summary>A random colour group to point out, or null after 99 fruitless picks (empty cells are picked again).</summary>
    public List<int>? FindHint()
    {
        // Empty cells are picked again without counting, so each counted pick is uniform among the tiles.
        var tiles = Enumerable.Range(0, Grid.Count).Where(i => Grid[i] is not null).ToList();
        if (tiles.Count == 0) return null;
        for (int picks = 1; picks < 100; picks++)
        {
            int cell = tiles[_random(0, tiles.Count)];
            if (Grid[cell] is not { IsColor: true }) continue;
            var group = Groups.Of(Grid, cell);
            if (group.Count > 0) return group;
        }
        return null;
    }

    /// <summary>Deals every colour block again in place, column by column from the left, each from the top.</summary>
    public List<(int Cell, Piece Piece)> Regenerate()
    {
        var dealt = new List<(int, Piece)>();
        for (int x = 0; x < Grid.Width; x++)
            for (int y = 0; y < Grid.Height; y++)
                if (Grid[x, y] is { IsColor: true })
                {
                    var piece = NewPiece();
                    Grid[x, y] = piece;
                    dealt.Add((Grid.Index(x, y), piece));
                }
        return dealt;
    }

    public bool HasMove() => Enumerable.Range(0, Grid.Count).Any(i => Grid[i] is { IsBooster: true } || (Grid[i] is { IsHole: false } && Groups.Of(Grid, i).Count > 0));

    private bool IsAwardCell(int cell) => Grid[cell] is null or { IsColor: true };

    private RemovedTile DestroyTile(int cell)
    {
        var piece = Grid[cell]!.Value;
        if (!piece.IsBooster) State.collectedBlocks[piece.Block]++;
        Grid[cell] = null;
        return new RemovedTile(cell, piece, Config.GetScore(piece));
    }

    private Piece NewPiece()
    {
        int r = _random(0, 100);
        if (_generatedCollectables < _neededCollectables && r < Level.collectableChance)
        {
            _generatedCollectables++;
            return Piece.Of(BlockType.Collectable);
        }
        return RandomColour();
    }

    private Piece RandomColour() => Piece.Colour((int)Level.availableColors[_random(0, Level.availableColors.Count)]);
}
