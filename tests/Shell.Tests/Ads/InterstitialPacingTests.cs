/*
 * Checks the rule that spaces interstitials out, on a bare InterstitialPacing with the time passed
 * in as numbers. A delay of 0 from the caller falls back to the standard one, so a stamp at 100
 * with 60 and 30 blocks up to and including 160.
 */
namespace Shell.Tests.Ads;

public sealed class InterstitialPacingTests
{
    [Theory]
    // last stamp (null: never), now, caller's delay, standard delay, passes
    [InlineData(null, 0f, 0, 30f, true)]
    [InlineData(null, 5f, 60, 30f, true)]
    [InlineData(100f, 130f, 0, 30f, false)]
    [InlineData(100f, 130.1f, 0, 30f, true)]
    [InlineData(100f, 100f, 0, 30f, false)]
    [InlineData(100f, 159.9f, 60, 30f, false)]
    [InlineData(100f, 160f, 60, 30f, false)]
    [InlineData(100f, 160.1f, 60, 30f, true)]
    [InlineData(100f, 120.5f, 0, 20f, true)]
    [InlineData(0f, 0f, 0, 0f, false)]
    public void A_request_passes_only_when_game_time_is_strictly_past_the_stamp_plus_the_delay(float? stamp, float now, int delayTime, float standard, bool passes)
    {
        var pacing = new InterstitialPacing();
        // A null row leaves the object unstamped, and it then allows a request even at time 0.
        if (stamp is { } at) pacing.Stamp(at);

        Assert.Equal(passes, pacing.Allows(now, delayTime, standard));
    }
}
