using Brisvane.Game.Common;
using Platform;

namespace Brisvane.Game.UI;

/// <summary>A booster button: its stored count on a badge, or a "+" when none is left.</summary>
public sealed class BuyBoosterButton : Component
{
    public BoosterType boosterType;
    public SceneObject? amountGroup;
    public SceneObject? moreGroup;
    public Text? amountText;

    public void UpdateAmount(int amount)
    {
        moreGroup?.SetActive(amount == 0);
        amountGroup?.SetActive(amount != 0);
        if (amount != 0 && amountText is not null) amountText.Value = amount.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
