using System.Globalization;
using Platform;

/// <summary>The shop's screen: the coins, the three skill counts and the game's sound switch.</summary>
internal sealed class UiMainMenuCtrl : UICtrl
{
    private const string Owned = " owned";

    public Text? coins, bombCount, hammerCount, doublingCount;
    /// <summary>The in-game screen, whose coin count follows every purchase.</summary>
    public UiGamePlayCtrl? gamePlay;

    public override void SetPrefsValueAndShowOnText()
    {
        ShowSavedSound();
        if (haikhongbontam.GameManager.instance is not { } settings) return;
        Show(coins, settings.NumberCoin, "");
        Show(bombCount, settings.ItemNumberBommb, Owned);
        Show(hammerCount, settings.ItemNumberHammer, Owned);
        Show(doublingCount, settings.ItemNumberX2, Owned);
        gamePlay?.SetPrefsValueAndShowOnText();
    }

    private static void Show(Text? label, int value, string after)
    {
        if (label is not null) label.Value = value.ToString(CultureInfo.InvariantCulture) + after;
    }
}
