namespace Platform;

/// <summary>Fades, disables or lets touches through a whole UI subtree; groups multiply down the tree.</summary>
public sealed class CanvasGroup : Component
{
    private float alpha = 1;

    public float Alpha
    {
        get => alpha;
        set => alpha = Math.Clamp(float.IsFinite(value) ? value : 1, 0, 1);
    }

    /// <summary>False makes every widget below ignore the pointer (it still blocks touches while <see cref="BlocksRaycasts"/>).</summary>
    public bool Interactable { get; set; } = true;
    /// <summary>False lets touches pass through the subtree to what lies below.</summary>
    public bool BlocksRaycasts { get; set; } = true;
    /// <summary>Stops the groups above from acting on this subtree.</summary>
    public bool IgnoreParentGroups { get; set; }

    /// <summary>Whether the groups at and above <paramref name="t"/> leave widgets there interactable.</summary>
    internal static bool AllowsInteraction(Transform t)
    {
        for (var at = t; at is not null; at = at.Parent)
        {
            foreach (var g in at.SceneObject.GetComponents<CanvasGroup>())
            {
                if (!g.IsActiveAndEnabled) continue;
                if (!g.Interactable) return false;
                if (g.IgnoreParentGroups) return true;
            }
        }
        return true;
    }
}
