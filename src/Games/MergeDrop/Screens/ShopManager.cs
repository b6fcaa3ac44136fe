/*
 * Handles the shop's buttons by changing the coins and skill counts held by GameManager, then
 * having the shop screen redraw them. The three purchases share Buy, which takes the price first
 * and raises the count only if that succeeded.
 */
using Platform;

/// <summary>The shop: coins buy one more bomb, hammer or doubling; a free button adds 1000 coins.</summary>
internal sealed class ShopManager : Component
{
    public const int FreeCoins = 1000;

    public int coinBuyHammer = 200, coinBuyBomb = 500, coinBuyX2 = 200;
    public UiMainMenuCtrl? uiMainMenuCtrl;

    /// <summary>
    /// The setter takes the new total, not a difference, hence the read and + 1.
    /// </summary>
    public void BuyItemHammer() => Buy(coinBuyHammer, s => s.SetItemNumberHammer(s.ItemNumberHammer + 1));
    public void BuyItemBomb() => Buy(coinBuyBomb, s => s.SetItemNumberBommb(s.ItemNumberBommb + 1));
    public void BuyItemX2() => Buy(coinBuyX2, s => s.SetItemNumberX2(s.ItemNumberX2 + 1));

    public void BuyMoreCoin()
    {
        haikhongbontam.MusicManager.instance?.PlaySoundBySkill();
        if (haikhongbontam.GameManager.instance is not { } settings) return;
        settings.SetNumberCoin(settings.NumberCoin + FreeCoins);
        uiMainMenuCtrl?.SetPrefsValueAndShowOnText();
    }

    /// <summary>Takes the price from the coins when they cover it; says whether it did.</summary>
    public static bool CanMinusCoin(int coinMinus)
    {
        // A price equal to the coins passes: 200 coins less 200 leaves 0. With no GameManager
        // nothing is bought.
        if (haikhongbontam.GameManager.instance is not { } settings || settings.NumberCoin - coinMinus < 0) return false;
        settings.SetNumberCoin(settings.NumberCoin - coinMinus);
        return true;
    }

    private void Buy(int price, Action<haikhongbontam.GameManager> raise)
    {
        haikhongbontam.MusicManager.instance?.PlaySoundBySkill();
        // CanMinusCoin has already taken the coins when it returns true, so it must be called just
        // once per purchase. The sound above plays even when the coins fall short.
        if (!CanMinusCoin(price) || haikhongbontam.GameManager.instance is not { } settings) return;
        raise(settings);
        uiMainMenuCtrl?.SetPrefsValueAndShowOnText();
    }
}
