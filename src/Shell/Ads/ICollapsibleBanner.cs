namespace Shell;

/// <summary>What the ad manager asks of the collapsible banner service.</summary>
public interface ICollapsibleBanner
{
    void OnInit();

    /// <summary>Shows the current banner view, if there is one.</summary>
    void ShowBanner();

    /// <summary>Hides the current view and loads a fresh hidden one; nothing without a view.</summary>
    void HideBanner();

    /// <summary>Loads a fresh banner unless the last load was less than 30 seconds of game time ago.</summary>
    void ReloadBanner(bool isHide);
}
