using Platform;

namespace GameAdd_HexaPuzzle;

/// <summary>Shows a world's newest level on its button.</summary>
public sealed class WorldProgressLabel : Component
{
    public int world;

    protected override void Start()
    {
        if (GetComponent<Text>() is { } text) text.Value = "Lv " + Progress.UnlockedLevel(world);
    }
}
