/*
 * Walks from the menu through a won first level to the second, checking that the next button
 * rebuilds the tower without logging errors.
 */
using GameAdd_StackSix;
using Platform;
using Shell;

namespace Games.Tests.StackSix;

public sealed class FromMenuTests : StackSixFixture
{
    [Fact]
    public void From_the_menu_taps_win_level_one_and_next_builds_level_two()
    {
        LaunchFromMenu();
        StepUntil(() => !Spawner.spawningLevel, 2);
        Assert.Equal("Level 1", Spawner._txtLevel!.Value);
        Assert.True(PlayByTheRule());
        Assert.Equal(GPController.TextWin, ((DialogEnd)Dialogs.CurrentDialog!)._txt_Title!.Value);

        Host.Advance(0.5);
        var before = Spawner;
        TapButton(((DialogEnd)Dialogs.CurrentDialog!)._btn_Next);
        // The old spawner may still be found while the scene reloads, so the wait asks for a
        // different object that has finished level 2.
        StepUntil(() => SceneObject.FindFirstActive<LevelSpawner>() is { level: 2, spawningLevel: false } s && s != before, 6);
        Assert.Equal("Level 2", LevelSpawner.Instance._txtLevel!.Value);
        Assert.Equal(1, LevelSpawner.GetBlockWithLv(2));
        Assert.Empty(Host.LoggedErrors);
    }
}
