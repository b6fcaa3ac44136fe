namespace GameAdd_WaterSort;

/// <summary>The level files' modes; a fourth file (index 3) is played as well and has no name.</summary>
public enum GameMode
{
    Easy = 0,
    Normal = 1,
    Hard = 2,
}
