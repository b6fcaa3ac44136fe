namespace Platform;

/// <summary>The app's one random source; everything draws from it so a test can seed the whole app.</summary>
public static class Rand
{
    private static readonly WorldValue<RandomSource> Current = new(() => new RandomSource());

    /// <summary>The current world's source; each world starts with an unseeded one.</summary>
    public static RandomSource Source
    {
        get => Current.Value;
        set => Current.Value = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>Replaces the current source with one seeded by <paramref name="seed"/>.</summary>
    public static void Seed(int seed) => Current.Value = new RandomSource(seed);

    /// <inheritdoc cref="RandomSource.Range(int, int)"/>
    public static int Range(int minInclusive, int maxExclusive) => Source.Range(minInclusive, maxExclusive);

    /// <inheritdoc cref="RandomSource.Range(float, float)"/>
    public static float Range(float minInclusive, float maxInclusive) => Source.Range(minInclusive, maxInclusive);

    /// <inheritdoc cref="RandomSource.Value"/>
    public static float Value => Source.Value;

    /// <inheritdoc cref="RandomSource.Chance(float)"/>
    public static bool Chance(float probability) => Source.Chance(probability);

    /// <inheritdoc cref="RandomSource.Shuffle{T}(IList{T})"/>
    public static void Shuffle<T>(IList<T> items) => Source.Shuffle(items);
}
