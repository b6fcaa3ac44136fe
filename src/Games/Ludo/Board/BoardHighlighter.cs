/*
 * Switches corner objects on by index, 0 to 3 in the order of All; Highlight leaves other corners
 * as they are, so StopHighlight has to run between turns.
 */
using Platform;

namespace MiniGame_Ludo;

/// <summary>Lights the corner of the colour whose turn it is.</summary>
public sealed class BoardHighlighter : Component
{
    public SceneObject? blueHighlight, redHighlight, greenHighlight, yellowHighlight;

    private SceneObject?[] All => [blueHighlight, redHighlight, greenHighlight, yellowHighlight];

    public void Highlight(int section)
    {
        if (section is < 0 or > 3) return;
        All[section]?.SetActive(true);
    }

    public void StopHighlight()
    {
        foreach (var highlight in All) highlight?.SetActive(false);
    }
}
