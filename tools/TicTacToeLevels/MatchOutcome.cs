/*
 * Lists a match's three results; an unset value reads as Win, the zero member.
 */
namespace TicTacToeLevels;

public enum MatchOutcome
{
    Win,
    Lose,
    Draw,
}
