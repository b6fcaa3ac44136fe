/*
 * Checks the tile levels that ship with the game: their names, the geometry of their layers, their
 * growing size and whether they can be won. LoadShipped reads them through the game's own loader
 * and parses each into a LevelLayout, failing on a logged error or an unreadable text. The solver
 * is also tried on a hand-made stack where the result is known, and the generator's output is
 * compared with the files.
 */
using Pelmora;
using Platform;
using TileMatchLevels;

namespace Games.Tests.TileMatch;

public sealed class ShippedLevelsTests
{
    private static readonly string ShippedFolder = Path.Combine(AppContext.BaseDirectory, "Resources", TileMatchLevelFiles.Folder);

    private static List<(string Name, LevelLayout Layout)> LoadShipped()
    {
        Resources.Root = Path.Combine(AppContext.BaseDirectory, "Resources");
        using var log = new LogRecorder();
        var files = TileMatchLevelFiles.LoadAll();
        Assert.Empty(log.Errors);
        return [.. files.Select(f => (f.Name, LevelLayout.Read(f.Text, out _) ?? throw new InvalidDataException(f.Name)))];
    }

    [Fact]
    public void Forty_levels_ship_numbered_without_gaps() =>
        Assert.Equal(Enumerable.Range(1, LevelGenerator.Levels).Select(n => $"level_{n}"), LoadShipped().Select(l => l.Name));

    [Fact]
    public void Tiles_sit_on_steps_of_100_upper_layers_on_half_steps_and_no_two_in_a_layer_overlap()
    {
        foreach (var (name, layout) in LoadShipped())
        {
            // Tiles are grouped by their layer's offset and code, so positions are measured from
            // that layer's own origin before the step of 100 is checked.
            foreach (var layer in layout.listData.GroupBy(t => t.layer))
            {
                Assert.True(layer.Key.Z <= 0 && layer.Key.Z % 100 == 0, $"{name}: layer code {layer.Key.Z}");
                Assert.All(layer, t => Assert.True((t.pos.X - layer.Key.X) % 100 == 0 && (t.pos.Y - layer.Key.Y) % 100 == 0, $"{name}: tile off the step"));
                var cells = layer.Select(t => (t.pos.X, t.pos.Y)).ToList();
                Assert.True(cells.Distinct().Count() == cells.Count, $"{name}: two tiles on one cell");
            }
            // Each layer is half a step off the one below, so its tiles rest across the gaps.
            var offsets = layout.listData.Select(t => t.layer).Distinct().OrderByDescending(l => l.Z).ToList();
            // Codes run from 0 downwards towards the front, so the descending order walks from the
            // bottom layer up, comparing each with the one beneath it.
            for (var i = 1; i < offsets.Count; i++) Assert.Equal(50, Math.Abs(offsets[i].X - offsets[i - 1].X));
        }
    }

    [Fact]
    public void Tile_counts_are_multiples_of_three_and_rise()
    {
        var counts = LoadShipped().Select(l => l.Layout.listData.Count).ToList();
        Assert.All(counts, c => Assert.Equal(0, c % 3));
        // Sorting and removing duplicates changes nothing only if every count is larger than the
        // one before it.
        Assert.Equal(counts.Order().Distinct(), counts);
    }

    [Fact]
    public void Twelve_or_more_faces_with_distinct_names()
    {
        Assert.True(FaceNames.Count >= 12);
        Assert.Equal(FaceNames.Count, FaceNames.All.Distinct().Count());
    }

    [Fact]
    [Trait("Category", "LongRunning")]
    public void The_solver_wins_every_level_under_all_twenty_fixed_deals()
    {
        // FirstLost gives null for a level won under all the deals; otherwise its value names the
        // failing deal in the message.
        var lost = LoadShipped()
            .Select(l => (l.Name, Seed: Deals.FirstLost(l.Layout.listData)))
            .Where(r => r.Seed is not null)
            .Select(r => $"{r.Name} deal {r.Seed}")
            .ToList();
        Assert.Empty(lost);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_solver_wins_a_single_stack_only_when_seven_slots_are_enough(bool triplesInOrder)
    {
        // One stack of 21 tiles, picked top down: seven different faces on top fill the tray before any triple.
        var tiles = Enumerable.Range(0, 21).Select(i => new TitleData(new(0, 0, i), default)).ToList();
        // i / 3 deals 0, 0, 0, 1, 1, 1, so each triple clears before the next face arrives. i % 7
        // deals 0 to 6 first, which takes all seven slots without a match.
        int[] faces = [.. Enumerable.Range(0, 21).Select(i => triplesInOrder ? i / 3 : i % 7)];
        var picks = new Solver(new HeapModel(tiles), faces).Solve();
        Assert.Equal(triplesInOrder, picks is not null);
        // In a single stack only the top tile is free, so a win can only pick the tiles in order
        // from 0 to 20.
        if (picks is not null) Assert.Equal(Enumerable.Range(0, 21), picks);
    }

    [Fact]
    public void The_generator_reproduces_the_shipped_files()
    {
        var generated = LevelGenerator.GenerateAll(TextWriter.Null);
        // The generated list counts from 0 and the files from 1, hence i + 1; the comparison is of
        // the exact text, including its layout.
        for (var i = 0; i < generated.Count; i++)
            Assert.Equal(File.ReadAllText(Path.Combine(ShippedFolder, LevelFile.FileName(i + 1))), LevelFile.Write(generated[i]));
    }
}
