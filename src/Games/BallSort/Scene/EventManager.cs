namespace BallSort;

/// <summary>The game's own event hub: callbacks run in the order added, the same one twice runs twice.</summary>
public sealed class EventManager : SimpleSingleton_1Scene<EventManager>
{
    /// <summary>The current level must be built afresh.</summary>
    public List<Action> EventCreatLevel { get; } = new();

    /// <summary>Two seconds after a win.</summary>
    public List<Action> EventEndGame { get; } = new();

    public static void Raise(List<Action> callbacks)
    {
        foreach (var callback in callbacks.ToArray()) callback();
    }

    public void CreatLevel() => Raise(EventCreatLevel);

    public void EndGame() => Raise(EventEndGame);
}
