/*
 * Runs the consent flow against a scripted service and checks the exact order of calls made to it.
 * StartFlow adds the component and steps once, which sends the update request. The test then plays
 * the service's part by completing the update, the load and the dismissal in turn. The flow
 * advances only on these answers, so they must be given in that order.
 */
using Platform;
using Platform.Services.Consent;
using Shell.Tests.Ads;

namespace Shell.Tests.Consent;

public sealed class GDPRScriptTests : ScriptedServicesFixture
{
    private void StartFlow()
    {
        new SceneObject("Consent").AddComponent<GDPRScript>();
        Host.Step();
    }

    [Fact]
    public void While_consent_is_required_a_fresh_form_is_loaded_and_shown_after_every_dismissal()
    {
        // The status has to be set before the flow starts or its answers are completed, since it
        // decides whether a loaded form is shown.
        Consent.Status = ConsentStatus.Required;
        StartFlow();
        Assert.False(Consent.LastParameters!.UnderAgeOfConsent);

        Consent.CompleteUpdate();
        Consent.CompleteLoad();
        Consent.DismissForm(ConsentStatus.Required);
        Consent.CompleteLoad();
        // Every dismissal loads another form, but once the status is Obtained that form is not
        // shown, so the expected calls end with LoadForm.
        Consent.DismissForm(ConsentStatus.Obtained);
        Consent.CompleteLoad();

        Assert.Equal(["UpdateConsentInfo", "LoadForm", "ShowForm", "LoadForm", "ShowForm", "LoadForm"], Consent.Calls.Entries);
    }

    [Theory]
    [InlineData(ConsentStatus.NotRequired)]
    [InlineData(ConsentStatus.Obtained)]
    public void Without_required_consent_a_form_may_load_but_is_never_shown(ConsentStatus status)
    {
        Consent.Status = status;
        StartFlow();

        Consent.CompleteUpdate();
        Consent.CompleteLoad();

        Assert.Equal(["UpdateConsentInfo", "LoadForm"], Consent.Calls.Entries);
    }

    [Fact]
    public void No_form_available_loads_nothing()
    {
        Consent.IsConsentFormAvailable = false;
        StartFlow();

        Consent.CompleteUpdate();

        Assert.Equal(["UpdateConsentInfo"], Consent.Calls.Entries);
    }

    [Fact]
    public void Each_reported_error_is_logged_and_ends_the_flow()
    {
        Consent.Status = ConsentStatus.Required;
        StartFlow();
        Consent.CompleteUpdate();
        // The load answers with an error although consent is still required, so no ShowForm may
        // follow.
        Consent.CompleteLoad(new ConsentError(3, "no network"));

        Assert.Equal(["UpdateConsentInfo", "LoadForm"], Consent.Calls.Entries);
        Assert.Contains(Logged(LogLevel.Error), m => m.Contains("no network"));
    }

    [Fact]
    public void A_request_that_throws_is_swallowed()
    {
        Consent.UpdateThrows = new InvalidOperationException("client not ready");

        StartFlow();

        // The exception must not reach the host as an error; the call list still holds the request
        // because it was made before it failed.
        Assert.Empty(Host.LoggedErrors);
        Assert.Equal(["UpdateConsentInfo"], Consent.Calls.Entries);
    }
}
