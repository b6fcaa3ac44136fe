namespace GameAdd_BlockPuzzle;

public static class Constants
{
    /// <summary>Seconds of a screen switch under the transition panel.</summary>
    public const float SCENE_TRANSITION_DUR = 0.3f;
}
