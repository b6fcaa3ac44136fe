using System.Runtime.CompilerServices;

namespace Platform.Services;

/// <summary>One service part per world, made on first use and joined to that world's frame.</summary>
internal static class FrameJoinedPerWorld
{
    /// <summary>
    /// The current world's entry, made by <paramref name="create"/> the first time; a new one is joined to the frame by
    /// <paramref name="join"/> on the main thread, since the first to ask may be a client callback on another thread.
    /// </summary>
    public static T Get<T>(ConditionalWeakTable<World, T> byWorld, Func<World, T> create, Action<World, T> join) where T : class
    {
        var world = World.Current;
        lock (byWorld)
        {
            if (byWorld.TryGetValue(world, out var existing)) return existing;
            var made = create(world);
            byWorld.Add(world, made);
            if (MainThread.IsCurrent) join(world, made);
            else MainThread.Post(() => join(world, made));
            return made;
        }
    }
}
