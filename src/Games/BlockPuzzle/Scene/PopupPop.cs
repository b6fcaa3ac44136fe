/*
 * Animates a popup from its age alone, which restarts whenever the pooled object is enabled again.
 */
using System.Numerics;
using Platform;

namespace GameAdd_BlockPuzzle;

/// <summary>Pops the word in, holds it, then fades it while it drifts up.</summary>
public sealed class PopupPop : Component
{
    public TextLabel[] labels = [];
    private float age;

    protected override void OnEnable() => age = 0;

    protected override void Update()
    {
        age += Time.DeltaTime;
        var t = age / LinePopups.Seconds;
        var grow = Math.Min(1, age / 0.15f);
        // Grows from 0.4 to 1 in 0.15 s; OutBack briefly overshoots 1.
        var scale = 0.4f + 0.6f * Easing.Evaluate(Ease.OutBack, grow);
        Transform.LocalScale = new Vector3(scale, scale, 1);
        // Opaque until t = 0.6, then falling: 0.5 at t = 0.8, 0 at 1.
        var alpha = t < 0.6f ? 1 : Math.Max(0, 1 - (t - 0.6f) / 0.4f);
        foreach (var label in labels) label.Alpha = alpha * (label.SceneObject.Name == "Shadow" ? 0.35f : 1);
    }
}
