using Brisvane.Game.Common;
using Platform;

namespace Brisvane.Game.UI;

/// <summary>Balances its canvas between fitting the screen's width and height as the configuration says for this screen.</summary>
public sealed class ScaleCanvasToResolution : Component
{
    protected override void Start()
    {
        if (QuilletManager.instance?.gameConfig is not { } config || GetComponent<CanvasScaler>() is not { } scaler) return;
        scaler.MatchWidthOrHeight = config.GetCanvasScalingMatch(Screen.Width, Screen.Height);
    }
}
