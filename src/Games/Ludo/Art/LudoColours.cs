/*
 * Derives a colour's tones from one base: Of picks it by token type, with yellow as the fallback,
 * and Deep and Pale blend that base through Mix.
 */
using Platform;

namespace MiniGame_Ludo;

/// <summary>Each colour's paint: its full tone, a deeper edge and a pale wash.</summary>
public static class LudoColours
{
    public static Color Of(Token.TokenType colour) => colour switch
    {
        Token.TokenType.Blue => Color.FromHex("#3A6FF7"),
        Token.TokenType.Red => Color.FromHex("#E5484D"),
        Token.TokenType.Green => Color.FromHex("#2BB673"),
        _ => Color.FromHex("#F4B400"),
    };

    public static Color Deep(Token.TokenType colour) => Mix(Of(colour), new Color(0.1f, 0.1f, 0.16f), 0.35f);
    public static Color Pale(Token.TokenType colour) => Mix(Of(colour), Color.White, 0.72f);

    /// <summary>
    /// Linear blend with no clamp, alpha included: t 0 gives a, 1 gives b, and a channel of 0.2
    /// going to 1 at 0.72 gives 0.776.
    /// </summary>
    public static Color Mix(Color a, Color b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);
}
