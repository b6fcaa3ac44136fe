/*
 * Checks that the key map covers the Key enum and that a key press lasts one host frame.
 */
using Platform.Raylib;
using Raylib_cs;

namespace Platform.Tests.Raylib;

public class KeyMapTests
{
    [Fact]
    public void Every_key_is_mapped_once_and_C_is_the_window_s_C_key()
    {
        // Comparing sorted lists catches both a missing key and one mapped twice.
        Assert.Equal(Enum.GetValues<Key>().Order(), KeyMap.All.Select(k => k.Key).Order());
        Assert.Contains((Key.C, KeyboardKey.C), KeyMap.All);
    }

    [Fact]
    public void A_pressed_C_is_seen_for_one_frame()
    {
        using var host = new TestHost();
        host.Press(Key.C);
        Assert.Contains(Key.C, host.World.Input.KeysPressed);
        host.Step();
        Assert.Empty(host.World.Input.KeysPressed);
    }
}
