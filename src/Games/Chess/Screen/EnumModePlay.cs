/*
 * Selects opponent, opening move and end-dialog wording in GameManager and ChessEnd.
 */
namespace Chess;

public enum EnumModePlay
{
    AI = 0,
    PVP = 1,
}
