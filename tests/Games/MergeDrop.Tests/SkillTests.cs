/*
 * Exercises the bomb, the hammer and the doubling reward on an opened merge board. Tests arm a
 * skill either directly through ActiveSkill and ToggleSkill or by tapping a widget and granting
 * the reward, then tap a cell and let RestSeconds pass before reading the numbers, because tiles
 * need time to fly and settle. Cells are numbered row by row with five to a row, so the last row
 * given to Fill is cells 30 to 34, the end towards which tiles settle.
 */
namespace Games.Tests.MergeDrop;

public sealed class SkillTests : MergeDropFixture
{
    public SkillTests() => Open();

    [Fact]
    public void A_bomb_on_an_8_removes_every_8_one_of_them_mid_flight_and_the_tiles_above_settle()
    {
        // Column 2 holds 32, 4 and 8 in cells 22, 27 and 32. Once the 8 is gone, the 4 moves from
        // 27 to 32 and the 32 from 22 to 27, while the 2 in cell 33 has nothing to fall into.
        MergeDropBoard.Fill([[0, 0, 0, 0, 0], [0, 0, 0, 0, 0], [0, 0, 0, 0, 0], [0, 0, 0, 0, 0], [0, 0, 32, 0, 0], [0, 0, 4, 0, 0], [8, 0, 8, 2, 8]]);
        MergeDropBoard.SetCurrent(8);
        TapCell(0);
        // The dropped 8 lands on the 8 of cell 30, which flies up into it.
        Host.StepUntil(() => Cell(30).Tile?.FatchedCardPosObj is not null, 2);
        Play.skillBoom!.ActiveSkill();
        TapCell(32);
        Host.Advance(RestSeconds);

        Assert.DoesNotContain(8, Numbers());
        // A 16 here would mean the interrupted merge of the two 8s still completed after the bomb.
        Assert.DoesNotContain(16, Numbers());
        Assert.Equal(4, NumberAt(32));
        Assert.Equal(32, NumberAt(27));
        Assert.Equal(2, NumberAt(33));
        Assert.False(Play.isBombSkillded);
        Assert.False(Play.skillBoom.popupSkill!.ActiveSelf);
        AssertAtRest();
    }

    [Fact]
    public void The_hammer_removes_the_tapped_tile_only_and_the_one_above_settles_into_its_cell()
    {
        // The two 2s lie side by side in cells 32 and 33, so the surviving one shows that the
        // hammer goes by cell and not by number.
        MergeDropBoard.Fill([[0, 0, 0, 0, 0], [0, 0, 0, 0, 0], [0, 0, 0, 0, 0], [0, 0, 0, 0, 0], [0, 0, 0, 0, 0], [0, 0, 0, 16, 0], [0, 0, 2, 2, 0]]);
        Play.skillHumer!.ActiveSkill();
        TapCell(33);
        Host.Advance(RestSeconds);
        Assert.Equal(16, NumberAt(33));
        Assert.Equal(2, NumberAt(32));
        Assert.Equal(0, NumberAt(28));
        Assert.False(Play.isHumerSkillded);
    }

    [Fact]
    public void While_a_skill_is_armed_a_tap_drops_nothing_and_a_tap_on_an_empty_cell_keeps_it_armed()
    {
        Play.skillBoom!.ActiveSkill();
        var current = Play.GetTopActiveTile();
        TapCell(2);
        Host.Advance(1);
        Assert.All(Numbers(), n => Assert.Equal(0, n));
        // The same tile object still waiting at the top proves that the tap did not use it up.
        Assert.Same(current, Play.GetTopActiveTile());
        Assert.True(Play.isBombSkillded);
    }

    [Fact]
    public void A_second_reward_disarms_a_skill_but_not_while_the_other_is_armed_and_the_bomb_goes_first()
    {
        var bomb = Play.skillBoom!;
        var hammer = Play.skillHumer!;
        bomb.ToggleSkill();
        bomb.ToggleSkill();
        Assert.False(Play.isBombSkillded);
        hammer.ToggleSkill();
        bomb.ToggleSkill();
        // This second toggle would disarm the bomb, as it did above, but the armed hammer prevents
        // it, so both skills stay armed.
        bomb.ToggleSkill();
        Assert.True(Play.isBombSkillded);
        Assert.True(Play.isHumerSkillded);

        // Two equal tiles tell the skills apart: the bomb clears both 4s with one tap, while the
        // hammer would leave one behind.
        MergeDropBoard.Place(30, 4);
        MergeDropBoard.Place(31, 4);
        TapCell(30);
        Host.Advance(RestSeconds);
        Assert.All(Numbers(), n => Assert.Equal(0, n));
        Assert.False(Play.isBombSkillded);
        Assert.True(Play.isHumerSkillded);
    }

    [Fact]
    public void Doubling_a_current_2048_gives_4096_without_a_picture_and_leaves_the_bought_count_alone()
    {
        MakeRewardReady();
        MergeDropBoard.SetCurrent(2048);
        var next = Play.uiGamePlayCtrl!.nextBlock!.Sprite;
        TapWidget("BtnDouble");
        GrantReward();
        var tile = Play.GetTopActiveTile()!;
        Assert.Equal(4096, tile.TileNumber);
        Assert.Equal("4096", tile.Label!.Text);
        Assert.Null(tile.picture!.Sprite);
        Assert.Same(next, Play.uiGamePlayCtrl.nextBlock.Sprite);
        // The count still has its default and its key was never written, so a doubling earned by
        // reward does not touch the saved stock.
        Assert.Equal(haikhongbontam.GameManager.DefaultDoublingCount, Saved.ItemNumberX2);
        Assert.False(SavedPrefs.HasKey(haikhongbontam.GameManager.DoublingKey));
    }

    [Fact]
    public void A_rewarded_bomb_arms_and_shows_its_popup()
    {
        MakeRewardReady();
        TapWidget("BtnBomb");
        GrantReward();
        Assert.True(Play.isBombSkillded);
        Assert.True(Play.skillBoom!.popupSkill!.ActiveSelf);
    }

    [Fact]
    public void With_no_ad_ready_a_skill_shows_the_toast_and_still_counts_a_hint()
    {
        // MakeRewardReady is left out on purpose here, so the tap takes the path without an ad.
        var tracker = SceneObjectTracker();
        TapWidget("BtnHammer");
        Host.Step();
        Assert.Equal("Reward Video Not Ready! Please try again later.", ToastText);
        Assert.Equal(1, tracker._param._numberHintOnPlay);
        Assert.False(Play.isHumerSkillded);
    }

    private static Shell.TrackingMiniGame SceneObjectTracker() => Platform.SceneObject.FindFirstActive<Shell.TrackingMiniGame>()!;
}
