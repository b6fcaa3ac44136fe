/*
 * Builds the template of a popup word: a shadow and a label under one object, moved by PopupPop
 * and returned to the pool by AutoDeSpawn.
 */
using System.Numerics;
using Platform;

namespace GameAdd_BlockPuzzle;

/// <summary>The word shown over the board when several lines clear at once; pooled, it parks itself after a second.</summary>
public static class LinePopups
{
    /// <summary>
    /// Shared by the despawn delay and PopupPop's fade, so the word is fully faded just as it is
    /// parked.
    /// </summary>
    public const float Seconds = 1f;

    public static SceneObject Build(string word, Color color, Transform parent)
    {
        var popup = new SceneObject("Popup " + word, parent);
        // PopupPop recognises the shadow by this object name, and its fade repeats the 0.35 alpha.
        var shadow = Word(popup.Transform, "Shadow", word, new Color(0, 0, 0, 0.35f), new Vector3(0.06f, -0.08f, 0), 10);
        var label = Word(popup.Transform, "Word", word, color, Vector3.Zero, 11);
        var pop = popup.AddComponent<PopupPop>();
        pop.labels = [shadow, label];
        popup.AddComponent<AutoDeSpawn>().timeDelay = Seconds;
        return popup;
    }

    private static TextLabel Word(Transform parent, string name, string word, Color color, Vector3 offset, int order)
    {
        var label = new SceneObject(name, parent).AddComponent<TextLabel>();
        label.Text = word;
        label.FontSize = 1.5f;
        label.Color = color;
        label.SortingOrder = order;
        label.Transform.LocalPosition = offset;
        return label;
    }
}
