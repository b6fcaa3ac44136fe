namespace GameAdd_BrickBreak;

/// <summary>
/// The score bar and its three stars: the bar follows score ÷ target until it is full, and stars light by that
/// single-precision fraction (two from 0.7 as a double, so exactly 7 ÷ 10 still lights one) and never go dark.
/// </summary>
public sealed class StarBar
{
    public float Fraction { get; private set; }
    public int Stars { get; private set; }
    public bool IsFull => Fraction >= 1;

    /// <summary>Takes the new score; false when the bar was already full and nothing changed.</summary>
    public bool Update(int point, float target)
    {
        if (IsFull) return false;
        var fraction = point / target;
        Fraction = fraction;
        var lit = fraction >= 1 ? 3 : (double)fraction >= 0.7 ? 2 : fraction > 0 ? 1 : 0;
        Stars = Math.Max(Stars, lit);
        return true;
    }

    public void Reset()
    {
        Fraction = 0;
        Stars = 0;
    }
}
