namespace GameAdd_HexaPuzzle;

/// <summary>What lasts for the app run: the world chosen, the level counter and whether pieces can be picked up.</summary>
public static class GameState
{
    public static int chosenWorld = 1;
    public static int chosenLevel = 1;
    public static bool canPlay = true;
}
