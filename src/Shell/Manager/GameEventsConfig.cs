/*
 * Gathers the topic strings passed to Observer's AddObserver and Notify, so both ends of an event
 * name it alike. A constant says nothing about the payload, which is settled where the topic is
 * notified.
 */
namespace Shell;

/// <summary>The event-bus topics. Senders may also use the texts themselves; they are the same.</summary>
public static class GameEventsConfig
{
    /// <summary>
    /// The text can differ from the constant's name, so a raw sender must write "levelstart" here.
    /// </summary>
    public const string OnPlayMiniGame = "levelstart";
    public const string OnClickAds = "click_ads";
    public const string OnViewAds = "view_ads";
    public const string OnPlayNextLevelMiniGame = "nextlevel";
    public const string OnReplayMiniGame = "levelreplay";
    public const string OnContinueMiniGame = "levelup";
    /// <summary>
    /// GameMgr sends this after the menu has loaded, with the game's name and its elapsed time.
    /// </summary>
    public const string OnEndMiniGame = "levelend";
    public const string OnOutWhenPlayMiniGame = "OnOutWhenPlayMiniGame";
    public const string OnUserBackGame = "OnUserBackGame";
    public const string OnCompleteLevelMiniGame = "OnCompleteLevelMiniGame";
    public const string OnUseReward = "OnUseReward";
    public const string OnUserCompleteWatchReward = "OnUserCompleteWatchReward";
    public const string OnAdRevenue = "OnAdRevenue";
    public const string OnAdRevenueAppOpenAd = "OnAdRevenueAppOpenAd";
    /// <summary>
    /// Sent after the new value is stored, so a listener can read it back.
    /// </summary>
    public const string OnChangeSound = "OnChangeSound";
    public const string OnChangeVibrate = "OnChangeVibrate";
    public const string OnChangeDifficulty = "OnChangeDifficulty";
    public const string OnBackHomeMenu = "OnBackHomeMenu";
    public const string OnNumberPlayFromMenu = "PlayFromMenu";
}
