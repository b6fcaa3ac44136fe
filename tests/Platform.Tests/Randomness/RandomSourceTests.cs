/*
 * Checks the random source for repeatable sequences, range limits, rough uniformity and shuffling.
 * Each test seeds its own generator with a fixed number, so a failure repeats on every run. Only
 * the Rand test touches shared static state, which it reseeds before drawing.
 */
namespace Platform.Tests.Randomness;

public class RandomSourceTests
{
    [Fact]
    public void The_same_seed_gives_the_same_sequence_and_another_seed_differs()
    {
        static int[] Draw(int seed)
        {
            var source = new RandomSource(seed);
            return Enumerable.Range(0, 50).Select(_ => source.Range(0, 1000)).ToArray();
        }

        Assert.Equal(Draw(42), Draw(42));
        Assert.NotEqual(Draw(42), Draw(43));
    }

    [Fact]
    public void Rand_forwards_to_the_seeded_source()
    {
        // Seeding must come directly before the draws: any other draw from Rand in between would
        // shift its sequence against the fresh source with the same seed.
        Rand.Seed(7);
        var fromRand = new[] { Rand.Range(0, 100), Rand.Range(0, 100), Rand.Range(0, 100) };
        var source = new RandomSource(7);
        Assert.Equal(new[] { source.Range(0, 100), source.Range(0, 100), source.Range(0, 100) }, fromRand);
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(-3, 4)]
    [InlineData(20, 50)]
    [InlineData(int.MinValue, int.MaxValue)]
    public void Int_range_stays_below_the_exclusive_top(int min, int max)
    {
        var source = new RandomSource(1);
        var seen = new HashSet<int>();
        for (var i = 0; i < 5000; i++)
        {
            var value = source.Range(min, max);
            Assert.InRange(value, min, max - 1);
            seen.Add(value);
        }
        // Widened to long because int.MaxValue - int.MinValue does not fit in an int. Only ranges
        // of up to 30 values must be covered completely, such as 20 to 50; 5000 draws cannot cover
        // the full int range.
        if ((long)max - min <= 30) Assert.Equal((int)((long)max - min), seen.Count);
    }

    /// <summary>
    /// A top equal to or below the bottom is accepted and gives the bottom instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(5, 5)]
    [InlineData(5, 2)]
    public void An_empty_int_range_returns_its_bottom(int min, int max) =>
        Assert.Equal(min, new RandomSource(3).Range(min, max));

    [Fact]
    public void Float_range_and_value_stay_within_inclusive_bounds()
    {
        var source = new RandomSource(9);
        for (var i = 0; i < 5000; i++)
        {
            Assert.InRange(source.Value, 0f, 1f);
            Assert.InRange(source.Range(0.25f, 0.75f), 0.25f, 0.75f);
        }
        Assert.Equal(2f, source.Range(2f, 2f));
    }

    [Fact]
    public void Int_draws_are_roughly_uniform()
    {
        var source = new RandomSource(11);
        var counts = new int[4];
        for (var i = 0; i < 40_000; i++) counts[source.Range(0, 4)]++;
        // 40,000 draws over 4 values should give about 10,000 each; the limits allow 5 percent
        // either way.
        Assert.All(counts, c => Assert.InRange(c, 9_500, 10_500));
    }

    [Theory]
    [InlineData(0f, 0)]
    [InlineData(1f, 1000)]
    public void Chance_at_the_ends_is_never_or_always(float probability, int expectedHits)
    {
        var source = new RandomSource(5);
        Assert.Equal(expectedHits, Enumerable.Range(0, 1000).Count(_ => source.Chance(probability)));
    }

    [Fact]
    public void Shuffle_keeps_every_item_and_is_reproducible()
    {
        var a = Enumerable.Range(0, 20).ToList();
        var b = Enumerable.Range(0, 20).ToList();
        new RandomSource(4).Shuffle(a);
        new RandomSource(4).Shuffle(b);
        Assert.Equal(a, b);
        // Sorting the result back to 0 to 19 proves nothing was lost or duplicated; the next check
        // rules out a shuffle that changes nothing.
        Assert.Equal(Enumerable.Range(0, 20), a.Order());
        Assert.NotEqual(Enumerable.Range(0, 20), a);
    }
}
