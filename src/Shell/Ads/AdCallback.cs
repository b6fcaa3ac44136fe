using Platform;

namespace Shell;

/// <summary>Runs a caller's callback so that its error is logged and never breaks the ad code's own bookkeeping.</summary>
internal static class AdCallback
{
    public static void Run(Action? callback, string what)
    {
        if (callback is null) return;
        try { callback(); }
        catch (Exception e) { Log.Error($"{what} callback failed: {e}"); }
    }
}
