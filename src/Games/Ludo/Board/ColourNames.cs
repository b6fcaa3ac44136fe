/*
 * Builds scene names and tags by joining the enum member's own name to fixed text, so Blue gives
 * BlueStartingPoint, PrivateBlueWaypoints and DiceBlue; lookups compare these strings, so renaming
 * a member breaks them.
 */
namespace MiniGame_Ludo;

/// <summary>The scene names each colour's objects carry.</summary>
public static class ColourNames
{
    /// <summary>
    /// MenuLudo.TurnOrder seats the remaining players in this order.
    /// </summary>
    public static readonly Token.TokenType[] All = [Token.TokenType.Blue, Token.TokenType.Red, Token.TokenType.Green, Token.TokenType.Yellow];

    public static string StartingPoint(Token.TokenType c) => c + "StartingPoint";
    public static string Gateway(Token.TokenType c) => c + "Gateway";
    public static string PrivateWaypoints(Token.TokenType c) => "Private" + c + "Waypoints";
    public static string HomeBasePoints(Token.TokenType c) => c + "HomeBasePoints";
    public static string DicePlaceHolder(Token.TokenType c) => c + "DicePlaceHolder";
    public static string Dice(Token.TokenType c) => "Dice" + c;
}
