/*
 * Translates between the platform's keys and raylib's through one table, which RaylibInput also
 * walks on each poll, so a key without a pair here is never reported.
 */
using Raylib_cs;

namespace Platform.Raylib;

public static class KeyMap
{
    public static readonly (Key Key, KeyboardKey Raylib)[] All =
    [
        (Key.Escape, KeyboardKey.Escape), (Key.F11, KeyboardKey.F11), (Key.Space, KeyboardKey.Space),
        (Key.Enter, KeyboardKey.Enter), (Key.Left, KeyboardKey.Left), (Key.Right, KeyboardKey.Right),
        (Key.Up, KeyboardKey.Up), (Key.Down, KeyboardKey.Down), (Key.W, KeyboardKey.W), (Key.A, KeyboardKey.A),
        (Key.S, KeyboardKey.S), (Key.D, KeyboardKey.D), (Key.Z, KeyboardKey.Z), (Key.R, KeyboardKey.R),
        (Key.P, KeyboardKey.P), (Key.Backspace, KeyboardKey.Backspace), (Key.Tab, KeyboardKey.Tab),
        (Key.LeftShift, KeyboardKey.LeftShift), (Key.LeftControl, KeyboardKey.LeftControl), (Key.C, KeyboardKey.C),
    ];

    /// <summary>
    /// Static initializers run top to bottom, so the table must stay above both dictionaries. A key
    /// listed twice on either side makes ToDictionary throw.
    /// </summary>
    private static readonly Dictionary<KeyboardKey, Key> ByRaylib = All.ToDictionary(k => k.Raylib, k => k.Key);
    private static readonly Dictionary<Key, KeyboardKey> ByKey = All.ToDictionary(k => k.Key, k => k.Raylib);

    public static bool TryGet(KeyboardKey raylib, out Key key) => ByRaylib.TryGetValue(raylib, out key);

    /// <summary>
    /// Throws KeyNotFoundException for an unlisted key, where TryGet returns false.
    /// </summary>
    public static KeyboardKey ToRaylib(Key key) => ByKey[key];
}
