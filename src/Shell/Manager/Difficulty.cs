/*
 * Grades a run's difficulty; a reset picks Medium, though the default is Easy.
 */
namespace Shell;

public enum Difficulty
{
    Easy = 0,
    Medium = 1,
    Hard = 2,
}
