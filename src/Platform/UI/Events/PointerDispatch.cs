namespace Platform;

/// <summary>Finds the handler of an event kind at or above an object, and calls it; a throwing handler is logged.</summary>
internal static class PointerDispatch
{
    public static SceneObject? HandlerOf<T>(SceneObject? target) where T : class
    {
        for (var t = target?.Transform; t is not null; t = t.Parent)
            if (Handles<T>(t.SceneObject)) return t.SceneObject;
        return null;
    }

    /// <summary>Sends to the nearest handler at or above <paramref name="target"/>; returns that object, or null.</summary>
    public static SceneObject? SendUp<T>(SceneObject? target, PointerEventData data, Action<T, PointerEventData> call) where T : class
    {
        var handler = HandlerOf<T>(target);
        if (handler is not null) Send(handler, data, call);
        return handler;
    }

    public static void Send<T>(SceneObject? target, PointerEventData data, Action<T, PointerEventData> call) where T : class
    {
        if (target is null || !target.IsAlive) return;
        foreach (var component in target.Components.ToArray())
        {
            if (component is not T handler || !component.IsActiveAndEnabled) continue;
            try { call(handler, data); }
            catch (Exception e) { Log.Error($"{component}.{typeof(T).Name}: {e}"); }
        }
    }

    private static bool Handles<T>(SceneObject o) where T : class
    {
        var components = o.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is T && components[i].IsActiveAndEnabled) return true;
        return false;
    }
}
