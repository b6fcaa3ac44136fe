using Platform;

namespace Shell;

public sealed partial class AdMgr
{
    /// <summary>Seconds after a switch to the mediation end-of-level ad before its banner is shown again.</summary>
    private const float ReshowDelay = 0.25f;

    /// <summary>Shows (true) or hides (false) the in-game banner of the chosen provider.</summary>
    public bool OnBannerView
    {
        set
        {
            var useMediation = _banner_end == BannerType.Mediation || _typebanner == BannerType.Mediation;
            if (useMediation)
            {
                if (value) _ad?.OnShowBanner();
                else _ad?.OnHideBanner();
            }
            else if (value)
            {
                Collapsible?.ShowBanner();
            }
            else
            {
                Collapsible?.HideBanner();
            }
            isBannerShowed = value;
        }
    }

    /// <summary>Shows (true) or hides (false) the medium rectangle.</summary>
    public bool OnMRectView
    {
        set
        {
            if (value) _ad?.OnShowMRect();
            else _ad?.OnHideMRect();
        }
    }

    /// <summary>
    /// The in-game banner provider: read from the preferences on every get (default mediation). A set switches
    /// providers when a different one is in use, and always stores the word; it does not show the new banner.
    /// </summary>
    public string _Banner_Type
    {
        get => Prefs.GetString(BannerTypeInGameKey, BannerType.Mediation);
        set
        {
            if (_typebanner.Length > 0 && _typebanner != value)
            {
                if (value == BannerType.Mediation)
                {
                    Collapsible?.HideBanner();
                    _ad?.ReloadBanner();
                }
                else
                {
                    _ad?.OnHideBanner();
                    Collapsible?.ReloadBanner(isHide: true);
                }
                _typebanner = value;
            }
            Prefs.SetString(BannerTypeInGameKey, value);
            Prefs.Save();
        }
    }

    /// <summary>
    /// The end-of-level ad choice. A change to mediation re-creates the mediation banner and shows it again
    /// shortly after if the banner is on; a change to collapsible hands the banner back to that service. The
    /// preference is written by remote configuration, not here.
    /// </summary>
    public string _Banner_End
    {
        get => _banner_end;
        set
        {
            if (value != _banner_end)
            {
                if (value == BannerType.Mediation)
                {
                    Collapsible?.HideBanner();
                    _ad?.ReloadBanner();
                    CallDeLayAction(ReshowDelay, () =>
                    {
                        if (isBannerShowed) _ad?.OnShowBanner();
                    });
                }
                else if (value == BannerType.Collapsible)
                {
                    _ad?.OnHideBanner();
                    _ad?.OnHideMRect();
                    Collapsible?.ReloadBanner(isHide: !isBannerShowed);
                }
            }
            _banner_end = value;
        }
    }
}
