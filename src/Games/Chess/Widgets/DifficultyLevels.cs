namespace Chess;

/// <summary>The difficulty slider's arithmetic: snapping to evenly spaced stops, halves to the even stop.</summary>
public static class DifficultyLevels
{
    public const int EasyDepth = 2, NormalDepth = 4, HardDepth = 10;

    /// <summary>The stop nearest to <paramref name="value"/> on a slider from 0 to <paramref name="maximum"/> with <paramref name="levels"/> steps.</summary>
    public static (float Value, int Level) Snap(float value, float maximum, int levels)
    {
        float step = maximum / levels;
        float snapped = step * (float)Math.Round(value / step, MidpointRounding.ToEven);
        return (snapped, (int)Math.Round(snapped / step, MidpointRounding.ToEven));
    }

    /// <summary>The search depth and label of a level; null for a level that has none.</summary>
    public static (int Depth, string Label)? Of(int level) => level switch
    {
        0 => (EasyDepth, "EASY"),
        1 => (NormalDepth, "NORMAL"),
        2 => (HardDepth, "HARD"),
        _ => null,
    };
}
