using DesignPattern;
using Platform;
using Shell;

/// <summary>The game's link to the app: home through the event bus, and a fresh start by reloading the scene.</summary>
internal static class Canvas2048
{
    /// <summary>The registry's scene name of the game.</summary>
    public const string SceneName = "2048";

    public static void _ButonBackHome() => Observer.Instance?.Notify(GameEventsConfig.OnBackHomeMenu);

    public static void ReloadGame() => Scenes.Load(SceneName);
}
