namespace Shell;

/// <summary>Reads a dialog's record, falling back to a default one (logged) when a caller passed none or another kind.</summary>
internal static class DialogParams
{
    public static T Expect<T>(DialogParam? param, string dialog) where T : DialogParam, new()
    {
        if (param is T expected) return expected;
        Platform.Log.Error($"{dialog} needs a {typeof(T).Name}, got {param?.GetType().Name ?? "none"}; using the defaults.");
        return new T();
    }
}
