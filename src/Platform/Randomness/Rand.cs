namespace Platform;

/// <summary>The app's one random source; everything draws from it so a test can seed the whole app.</summary>
public static class Rand
{
    private static RandomSource _source = new();

    public static RandomSource Source
    {
        get => _source;
        set => _source = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>Replaces the current source with one seeded by <paramref name="seed"/>.</summary>
    public static void Seed(int seed) => _source = new RandomSource(seed);

    /// <inheritdoc cref="RandomSource.Range(int, int)"/>
    public static int Range(int minInclusive, int maxExclusive) => _source.Range(minInclusive, maxExclusive);

    /// <inheritdoc cref="RandomSource.Range(float, float)"/>
    public static float Range(float minInclusive, float maxInclusive) => _source.Range(minInclusive, maxInclusive);

    /// <inheritdoc cref="RandomSource.Value"/>
    public static float Value => _source.Value;

    /// <inheritdoc cref="RandomSource.Chance(float)"/>
    public static bool Chance(float probability) => _source.Chance(probability);

    /// <inheritdoc cref="RandomSource.Shuffle{T}(IList{T})"/>
    public static void Shuffle<T>(IList<T> items) => _source.Shuffle(items);
}
