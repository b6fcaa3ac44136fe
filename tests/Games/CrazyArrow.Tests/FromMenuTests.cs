/*
 * Plays the whole path from the shell's menu through a careful win of level one to level two,
 * checking that the next button both raises its topic and changes the level label, with no error
 * logged.
 */
using Shell;

namespace Games.Tests.CrazyArrow;

public sealed class FromMenuTests : CrazyArrowFixture
{
    [Fact]
    public void From_the_menu_careful_taps_win_level_one_and_next_shows_level_two()
    {
        LaunchFromMenu();
        Assert.Equal("Level 1", Mgr._txtLevel!.Value);
        Assert.True(PlayLevelCarefully());
        Assert.Equal(GameAdd_CrazyArrow.GameAdd_CrazyArrowMgr.TextWin, ((DialogEnd)Dialogs.CurrentDialog!)._txt_Title!.Value);

        Host.Advance(0.5);
        TapButton(((DialogEnd)Dialogs.CurrentDialog!)._btn_Next);
        StepUntil(() => Mgr.NumberLevel == 2, 3);
        Assert.Equal("Level 2", Mgr._txtLevel.Value);
        Assert.Contains(Topics, t => t.Topic == GameEventsConfig.OnPlayNextLevelMiniGame);
        Assert.Empty(Host.LoggedErrors);
    }
}
