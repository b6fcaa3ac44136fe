using System.Globalization;
using Platform;

/// <summary>The shop's screen: the coins, the three skill counts and the game's sound switch.</summary>
internal sealed class UiMainMenuCtrl : UICtrl
{
    public Text? coins, bombCount, hammerCount, doublingCount;
    /// <summary>The in-game screen, whose coin count follows every purchase.</summary>
    public UiGamePlayCtrl? gamePlay;

    public override void SetPrefsValueAndShowOnText()
    {
        ShowSavedSound();
        if (haikhongbontam.GameManager.instance is not { } settings) return;
        Show(coins, settings.NumberCoin);
        Show(bombCount, settings.ItemNumberBommb);
        Show(hammerCount, settings.ItemNumberHammer);
        Show(doublingCount, settings.ItemNumberX2);
        gamePlay?.SetPrefsValueAndShowOnText();
    }

    private static void Show(Text? label, int value)
    {
        if (label is not null) label.Value = value.ToString(CultureInfo.InvariantCulture);
    }
}
