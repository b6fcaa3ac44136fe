namespace GameAdd_TicTacToe;

/// <summary>What page k of the board-size carousel shows: the board type, its caption and which arrows can be used.</summary>
public readonly record struct CarouselPage(TypeBoard Type, string Caption, bool LeftUsable, bool RightUsable)
{
    public const int PageCount = 4;

    public static CarouselPage For(int k) => k switch
    {
        3 => new(TypeBoard.Line_6, "11x11", true, false),
        2 => new(TypeBoard.Line_5, "9x9", true, true),
        1 => new(TypeBoard.Line_4, "6x6", true, true),
        _ => new(TypeBoard.Line_3, "3x3", false, true),
    };

    /// <summary>The page of a board type: its value less 3, clamped to the pages there are.</summary>
    public static int IndexOf(int typeValue, int pageCount) => Math.Clamp(typeValue - 3, 0, Math.Max(0, pageCount - 1));

    /// <summary>
    /// The page a released drag settles on, or null when the content was dragged beyond its scroll range; moving
    /// right rounds the page up towards the first, moving left rounds it down.
    /// </summary>
    public static int? SnapIndex(float contentX, float width, float rangeAllStep, bool movedRight)
    {
        if (contentX > 0 || contentX < -rangeAllStep || width <= 0) return null;
        var a = contentX / width;
        return Math.Abs((int)(movedRight ? MathF.Ceiling(a) : MathF.Floor(a)));
    }
}
