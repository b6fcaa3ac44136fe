using DesignPattern;

namespace Shell;

// The payloads of the event-bus topics. Senders make a fresh record for each notification.

/// <summary>"levelstart": the game's title with each blank replaced by an underscore.</summary>
public sealed record ConfigParamPlayMiniGame : ObserverParam
{
    public string nameGame { get; set; } = "";
}

/// <summary>"levelreplay" and "nextlevel".</summary>
public sealed record ConfigParamReplayMiniGame : ObserverParam
{
    public string nameGame { get; set; } = "";
    public string gameType { get; set; } = "";
    public int level { get; set; }
}

/// <summary>"levelup".</summary>
public sealed record ConfigParamContinueMiniGame : ObserverParam
{
    public string nameGame { get; set; } = "";
    public int level { get; set; }
}

/// <summary>"levelend": <see cref="_time"/> is the seconds of game time played.</summary>
public sealed record ConfigParamEndMiniGame : ObserverParam
{
    public string nameGame { get; set; } = "";
    public float _time { get; set; }
}

/// <summary>"view_ads": one paid impression; <see cref="revenue"/> is in the currency <see cref="moneyType"/> names.</summary>
public sealed record ConfigParamViewAds : ObserverParam
{
    public double revenue { get; set; }
    public string moneyType { get; set; } = "";
    public string ad_platform { get; set; } = "";
    public string ad_source { get; set; } = "";
    public string ad_unit_name { get; set; } = "";
    public string ad_format { get; set; } = "";
}

/// <summary>"click_ads".</summary>
public sealed record ConfigParamClickAds : ObserverParam
{
    public double revenue { get; set; }
    public string moneyType { get; set; } = "";
    public string ad_platform { get; set; } = "";
    public string ad_source { get; set; } = "";
    public string ad_unit_name { get; set; } = "";
    public string ad_format { get; set; } = "";
}

/// <summary>"OnAdRevenue": <see cref="revenue"/> is in US dollars.</summary>
public sealed record ConfigParamAdRevenue : ObserverParam
{
    public string source { get; set; } = "";
    public double revenue { get; set; }
    public string networkname { get; set; } = "";
    public string adunitIdentifier { get; set; } = "";
    public string placement { get; set; } = "";
}

/// <summary>"OnOutWhenPlayMiniGame".</summary>
public sealed record ConfigParamOutWhenPlayMiniGame : ObserverParam
{
    public string nameGame { get; set; } = "";
}

/// <summary>"OnCompleteLevelMiniGame".</summary>
public sealed record ConfigParamOnCompleteLevel : ObserverParam
{
    public string nameGame { get; set; } = "";
    public float timePlayLevel { get; set; }
    public string stateComplete { get; set; } = "";
}

/// <summary>"OnUseReward".</summary>
public sealed record ConfigParamUseReward : ObserverParam
{
    public string nameGame { get; set; } = "";
    public string rewardType { get; set; } = "";
}

/// <summary>"OnUserCompleteWatchReward".</summary>
public sealed record ConfigParamCompleteWatchReward : ObserverParam
{
    public string nameGame { get; set; } = "";
    public string rewardType { get; set; } = "";
}

/// <summary>"OnAdRevenueAppOpenAd": an attribution ad-revenue record, reported as it stands.</summary>
public sealed record ConfigParamAdRevenueAppOpenAd : ObserverParam
{
    public Platform.Services.Attribution.AdRevenueRecord? adRevenue { get; set; }
}
