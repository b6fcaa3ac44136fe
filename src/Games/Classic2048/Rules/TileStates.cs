using Platform;
using Shell.Style;

namespace Mini_2048;

/// <summary>
/// The seventeen tile values, 2 up to 131072, lowest first: cool blues for small numbers, warm colours for the
/// hundreds and thousands, deep colours beyond; dark or white text, whichever reads clearly on each.
/// </summary>
public static class TileStates
{
    private static readonly (string Background, bool DarkText)[] Colours =
    [
        ("#EEF2FB", true), ("#DCE6FB", true), ("#B7CCFA", true), ("#7FA3F8", true),
        ("#2F62E6", false), ("#2449B8", false), ("#FFE08A", true), ("#FFC94D", true),
        ("#F4A300", true), ("#F76B15", true), ("#C9303A", false), ("#8E4EC6", false),
        ("#6A2FA0", false), ("#12A5B8", true), ("#0B7285", false), ("#2BB673", true),
        ("#2B2D42", false),
    ];

    public static TileState[] Create() =>
        Colours.Select((c, i) => new TileState(2 << i, Color.FromHex(c.Background), c.DarkText ? Palette.Ink : Palette.OnAccent)).ToArray();
}
