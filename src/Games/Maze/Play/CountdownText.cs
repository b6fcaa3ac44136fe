namespace GameAdd_Maze;

/// <summary>The clock's text: whole seconds left as minutes and seconds, never negative and never "00:60".</summary>
public static class CountdownText
{
    public static string Format(float secondsLeft)
    {
        var total = (int)MathF.Round(MathF.Max(0, secondsLeft), MidpointRounding.AwayFromZero);
        return $"{total / 60:00}:{total % 60:00}";
    }
}
