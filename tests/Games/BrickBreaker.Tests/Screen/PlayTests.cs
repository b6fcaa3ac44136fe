/*
 * Plays level one from the menu with the scripted player, then goes on to level two through the
 * end dialog. PlayLevel stops after 40 volleys, so a board that cannot be cleared fails the test
 * instead of running on.
 */
using System.Diagnostics;
using GameAdd_BrickBreak;
using Platform;
using Shell;
using Xunit.Abstractions;

namespace Games.Tests.BrickBreaker.Screen;

public sealed class PlayTests(ITestOutputHelper output) : BrickFixture
{
    [Fact]
    public void From_the_menu_level_one_is_won_and_next_builds_level_two()
    {
        LaunchFromMenu();
        var watch = Stopwatch.StartNew();
        Assert.True(PlayLevel(), "level 1 was not cleared");
        output.WriteLine($"level 1 in {watch.Elapsed.TotalSeconds:0.0} s");
        Assert.Equal("You Win!", EndTitle());
        Assert.Equal(DialogEndState.WinNext, EndState);
        // Winning alone does not move the saved level on. It stays at 1 until Next is tapped, and
        // only then becomes 2, both in memory and on disk.
        Assert.Equal(1, Prefs.GetInt(MenuController.LevelKey));
        TapButton(((DialogEnd)Dialogs.CurrentDialog!)._btn_Next);
        StepUntil(() => Menu.level == 2 && Spawner.SceneObject.ActiveSelf, 3);
        Assert.Equal("LEVEL 2", Menu.levelText.Value);
        Assert.Equal(40, Spawner.countBall);
        Assert.Equal(2, Prefs.GetInt(MenuController.LevelKey));
        Assert.Equal(2, new PreferencesStore(PrefsFile).GetInt(MenuController.LevelKey));
        Assert.Empty(Errors);
    }
}
