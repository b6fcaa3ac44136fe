using Platform;

namespace Shell;

public static class UtilitiesScript
{
    /// <summary>
    /// The rectangle of the nearest ancestor of <paramref name="find"/> (its parent first, up to the root) that
    /// carries a <typeparamref name="T"/>; null when none does.
    /// </summary>
    public static RectTransform? FindTranWithComponent<T>(Transform find) where T : class
    {
        ArgumentNullException.ThrowIfNull(find);
        for (var ancestor = find.Parent; ancestor is not null; ancestor = ancestor.Parent)
            if (ancestor.SceneObject.GetComponent<T>() is not null) return ancestor.SceneObject.GetComponent<RectTransform>();
        return null;
    }
}
