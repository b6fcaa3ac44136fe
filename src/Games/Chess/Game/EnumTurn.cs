/*
 * Says whose turn it is, numbered like the engine's sides.
 */
namespace Chess;

public enum EnumTurn
{
    BlackTurn = 0,
    WhiteTurn = 1,
}
