using System.Runtime.CompilerServices;

namespace Platform;

/// <summary>
/// A value kept per run of worlds, made on first use: the ambient state behind a static facade (preferences,
/// randomness, the device) is shared by a flow's set-up world and the hosts made in that flow (so what a test sets
/// up before making its host, and a restart after it, see the same), and never by hosts in other flows (tests
/// side by side). Each flow, so each test, starts clean.
/// </summary>
public sealed class WorldLocal<T>(Func<T> create) where T : class
{
    private readonly ConditionalWeakTable<World, T> byRoot = new();
    private Entry? last;

    /// <summary>The current world's value.</summary>
    public T Value
    {
        get
        {
            var root = World.Current.Root;
            // The last run's value is kept at hand: the world seldom changes, and the table is slower.
            if (Volatile.Read(ref last) is { } entry && ReferenceEquals(entry.Root, root)) return entry.Value;
            var value = byRoot.GetValue(root, _ => create());
            Volatile.Write(ref last, new Entry(root, value));
            return value;
        }
    }

    private sealed record Entry(World Root, T Value);
}

/// <summary>A settable value kept per run of worlds (see <see cref="WorldLocal{T}"/>), <c>initial</c> in a fresh one.</summary>
public sealed class WorldValue<T>(Func<T> initial)
{
    private readonly WorldLocal<StrongBox<T>> boxes = new(() => new StrongBox<T>(initial()));

    public T Value
    {
        get => boxes.Value.Value!;
        set => boxes.Value.Value = value;
    }
}
