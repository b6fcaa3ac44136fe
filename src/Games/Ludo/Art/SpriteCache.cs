using System.Collections.Concurrent;
using Platform;

namespace MiniGame_Ludo;

/// <summary>Each picture is drawn once per run, so a replay or a restart reloads the scene without painting the board again.</summary>
internal static class SpriteCache
{
    private static readonly ConcurrentDictionary<string, Sprite> Sprites = new();

    public static Sprite Get(string key, Func<Sprite> draw) => Sprites.GetOrAdd(key, _ => draw());
}
