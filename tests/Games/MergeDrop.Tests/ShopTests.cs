/*
 * Tests what the shop, the paid preview and the sound switch do to the saved values and the
 * screen. Preferences that a test needs are set before Open, so the scene starts with them.
 * Buttons are tapped as widgets, and results are read both from the live manager and through
 * SavedPrefs, which makes a new store on the preferences file and so shows what was really
 * written.
 */
using Platform;
using Shell;
using Keys = haikhongbontam.GameManager;

namespace Games.Tests.MergeDrop;

public sealed class ShopTests : MergeDropFixture
{
    private void OpenShop()
    {
        TapWidget("BtnShop");
        // Gives the shop half a second to come up before its buttons are tapped.
        Host.Advance(0.5);
    }

    [Fact]
    public void A_first_run_starts_with_500_coins_three_bombs_and_hammers_two_doublings_best_2_and_sound_on()
    {
        Open();
        Assert.Equal(500, Saved.NumberCoin);
        Assert.Equal(3, Saved.ItemNumberBommb);
        Assert.Equal(3, Saved.ItemNumberHammer);
        Assert.Equal(2, Saved.ItemNumberX2);
        Assert.Equal(2, Saved.NumberBlockBest);
        Assert.True(Saved.SoundEnabled);
        Assert.Equal("2", Play.uiGamePlayCtrl!.bestBlock!.Value);
        Assert.Equal("500", Play.uiGamePlayCtrl.coins!.Value);
    }

    [Fact]
    public void With_150_coins_the_hammer_cannot_be_bought_until_the_free_1000_and_then_leaves_950()
    {
        Prefs.SetInt(Keys.CoinKey, 150);
        Open();
        OpenShop();
        // While the shop is open the cells take no taps, so a tap there cannot drop a tile on the
        // board.
        Assert.All(Enumerable.Range(0, 35), i => Assert.False(Cell(i).hitArea!.Enabled));
        TapWidget("BtnBuyHammer");
        Host.Step();
        Assert.Equal(150, Saved.NumberCoin);
        Assert.Equal(3, Saved.ItemNumberHammer);

        TapWidget("BtnMoreCoins");
        Host.Step();
        TapWidget("BtnBuyHammer");
        Host.Step();
        // The hammer costs 200: 150 is too little, and 150 + 1000 - 200 leaves 950.
        Assert.Equal(950, SavedPrefs.GetInt(Keys.CoinKey, 0));
        Assert.Equal(4, SavedPrefs.GetInt(Keys.HammerKey, 0));
        Assert.Equal("950", Play.uiGamePlayCtrl!.coins!.Value);
        Assert.Equal("4 owned", SceneObject.FindFirstActive<UiMainMenuCtrl>()!.hammerCount!.Value);

        TapWidget("BtnCloseShop");
        Host.Step();
        Assert.All(Enumerable.Range(0, 35), i => Assert.True(Cell(i).hitArea!.Enabled));
    }

    [Theory]
    [InlineData("BtnBuyBomb", 500, Keys.BombKey)]
    [InlineData("BtnBuyDouble", 200, Keys.DoublingKey)]
    public void The_bomb_and_the_doubling_cost_their_price_and_add_one(string button, int price, string key)
    {
        Open();
        // The fallback is the starting stock, 3 bombs or 2 doublings, in case the key has not been
        // written yet.
        var before = Prefs.GetInt(key, key == Keys.BombKey ? 3 : 2);
        OpenShop();
        TapWidget(button);
        Host.Step();
        // From the starting 500 coins the bomb leaves exactly 0, so a price equal to the whole
        // purse is accepted, and the doubling leaves 300.
        Assert.Equal(500 - price, SavedPrefs.GetInt(Keys.CoinKey, 0));
        Assert.Equal(before + 1, SavedPrefs.GetInt(key, 0));
    }

    [Fact]
    public void The_preview_bought_with_exactly_100_coins_leaves_0_and_uncovers_it_and_a_second_buy_does_nothing()
    {
        Prefs.SetInt(Keys.CoinKey, 100);
        Open();
        var buyer = SceneObject.FindFirstActive<BuyNextTile>()!;
        Assert.True(buyer.Image!.ActiveSelf);
        TapWidget("BtnBuyNext");
        Host.Step();
        // The default of -1 tells a stored 0 from a key that was never written.
        Assert.Equal(0, SavedPrefs.GetInt(Keys.CoinKey, -1));
        Assert.False(buyer.Image.ActiveSelf);
        Assert.True(buyer.isBuyed);
        // The holder's child at index 1 is the tile that comes next, and the uncovered picture
        // must be the sprite for its number.
        var next = Play.newTileSpawnHolder!.GetChild(1).GetComponent<TileScripts>()!;
        Assert.Same(Play.initializerScripts!.GetTileColorAtNumberWise(next.TileNumber), Play.uiGamePlayCtrl!.nextBlock!.Sprite);

        // With 300 coins a second purchase could be paid for, so the unchanged sum shows that
        // isBuyed blocks it.
        Saved.SetNumberCoin(300);
        buyer.BuyTileNext();
        Assert.Equal(300, Saved.NumberCoin);
    }

    [Fact]
    public void The_preview_stays_covered_without_enough_coins()
    {
        // One coin short of the price of 100.
        Prefs.SetInt(Keys.CoinKey, 99);
        Open();
        TapWidget("BtnBuyNext");
        Host.Step();
        Assert.Equal(99, Saved.NumberCoin);
        Assert.True(SceneObject.FindFirstActive<BuyNextTile>()!.Image!.ActiveSelf);
    }

    [Fact]
    public void Sound_off_stops_the_loop_and_the_games_effects_but_not_the_shells_sound()
    {
        Open();
        var music = haikhongbontam.MusicManager.instance!;
        Assert.True(music.audioSource!.IsPlaying);
        OpenShop();
        TapWidget("BtnSound");
        Host.Step();
        Assert.False(music.audioSource.IsPlaying);
        // The default is the opposite of the expected value, here and when sound is back on, so a
        // missing key fails the check.
        Assert.Equal(0, SavedPrefs.GetInt(Keys.SoundKey, 1));
        var shop = SceneObject.FindFirstActive<UiMainMenuCtrl>()!;
        Assert.False(shop.EnableMusic!.ActiveSelf);
        Assert.True(shop.DisableMusic!.ActiveSelf);
        music.PlaySoundDrop();
        Assert.False(music.audioSource1!.IsPlaying);
        // The shell keeps its own sound setting, which the game's switch must leave alone.
        Assert.True(GameSettingMgr._Sound);

        TapWidget("BtnSound");
        Host.Step();
        Assert.True(music.audioSource.IsPlaying);
        Assert.Equal(1, SavedPrefs.GetInt(Keys.SoundKey, 0));
    }

    [Fact]
    public void A_saved_sound_switch_other_than_1_reads_as_off()
    {
        // A stored 1 is what reads as on; 7 stands for other non-zero values, which must not count
        // as true.
        Prefs.SetInt(Keys.SoundKey, 7);
        Open();
        Assert.False(Saved.SoundEnabled);
        Assert.False(haikhongbontam.MusicManager.instance!.audioSource!.IsPlaying);
    }
}
