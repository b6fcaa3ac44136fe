namespace Chess;

/// <summary>The colour the human plays against the computer.</summary>
public enum EnumColor
{
    Colorblack = 0,
    ColorWhile = 1,
}
