using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace Platform;

/// <summary>
/// Sprites by name for the whole app. A sprite can be registered ready-made or as a builder that runs on first
/// use. Asking for an unknown name logs an error once and gives a placeholder, so a missing picture never crashes.
/// It is shared by every world in the process (tests run worlds side by side), so it takes concurrent callers.
/// </summary>
public static class SpriteLibrary
{
    private static readonly ConcurrentDictionary<string, Lazy<Sprite>> Entries = new();
    private static readonly ConcurrentDictionary<string, bool> Reported = new();
    private static readonly Lazy<Sprite> MissingSprite = new(() => new Sprite("missing", 64, 64, () => PixelBuffer.Placeholder(64, 64)));

    /// <summary>The picture drawn for names that are not registered.</summary>
    public static Sprite Missing => MissingSprite.Value;

    /// <summary>Registers (or replaces) a sprite under its own name.</summary>
    public static Sprite Register(Sprite sprite)
    {
        Entries[sprite.Name] = new Lazy<Sprite>(sprite);
        return sprite;
    }

    /// <summary>Registers a builder that makes the sprite when it is first asked for.</summary>
    public static void Register(string name, Func<Sprite> build)
    {
        ArgumentNullException.ThrowIfNull(build);
        Entries[name] = new Lazy<Sprite>(() => Build(name, build));
    }

    public static bool Contains(string name) => Entries.ContainsKey(name);

    public static bool TryGet(string name, [NotNullWhen(true)] out Sprite? sprite)
    {
        sprite = Entries.TryGetValue(name, out var entry) ? entry.Value : null;
        return sprite is not null;
    }

    public static Sprite Get(string name)
    {
        if (TryGet(name, out var sprite)) return sprite;
        if (Reported.TryAdd(name, true)) Log.Error($"sprite '{name}' is not registered; drawing a placeholder");
        return Missing;
    }

    private static Sprite Build(string name, Func<Sprite> build)
    {
        try
        {
            return build();
        }
        catch (Exception e)
        {
            Log.Error($"sprite '{name}': its builder failed; drawing a placeholder: {e}");
            return Missing;
        }
    }
}
