using System.Numerics;
using Platform;

namespace Shell;

/// <summary>Whether the pointer is over the interface, so games can ignore touches meant for buttons.</summary>
public static class UIChecking
{
    public static readonly int UILayer = ObjectLayers.NameToLayer("UI");

    /// <summary>True when anything under the mouse (or the current touch) is an object on the "UI" layer.</summary>
    public static bool IsPointerOverUIElement()
    {
        var pointer = Input.MousePosition;
        foreach (var hit in EventSystem.RaycastAll(new Vector2(pointer.X, pointer.Y)))
            if (hit.Target.Layer == UILayer) return true;
        return false;
    }

    /// <summary>Puts <paramref name="root"/> and everything under it on the "UI" layer, so taps on it count as interface taps.</summary>
    public static void MarkAsInterface(Transform root)
    {
        root.SceneObject.Layer = UILayer;
        foreach (var child in root.Children) MarkAsInterface(child);
    }
}
