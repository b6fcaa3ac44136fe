namespace Shell;

/// <summary>
/// The interstitial pacing clock: the first request of a run passes; a later one only when game time is
/// strictly past the last stamp plus the delay.
/// </summary>
internal sealed class InterstitialPacing
{
    /// <summary>Game seconds of the last stamp; negative until the first one.</summary>
    public float _timeShowAd { get; private set; } = -1f;

    /// <param name="delayTime">The caller's delay in seconds; 0 means <paramref name="standardDelay"/>.</param>
    public bool Allows(float now, int delayTime, float standardDelay)
    {
        if (_timeShowAd < 0) return true;
        var delay = delayTime != 0 ? delayTime : standardDelay;
        return now > _timeShowAd + delay;
    }

    public void Stamp(float now) => _timeShowAd = now;
}
