/*
 * Covers the consent flow of updating the info, loading a form, showing it and answering it. The
 * simulated client reports after a 0.1 s delay, so tests advance the host by 0.2 s after each
 * request, then answer through the ConsentFormPanel and step a frame for the dismissal. The
 * scripted client reports only when told to, which lets a test set the order and the errors
 * itself.
 */
using Platform.Services.Consent;
using Platform.Services.Panels;

namespace Platform.Services.Tests.Consent;

public class ConsentClientTests
{
    private static readonly ConsentRequestParameters Adult = new(UnderAgeOfConsent: false);

    [Fact]
    public void By_default_consent_is_not_required_and_a_loaded_form_is_not_shown()
    {
        using var host = new TestHost();
        var panels = new RecordingPanels();
        var client = new SimulatedConsentClient(panels, delaySeconds: 0.1);
        var updated = false;
        IConsentForm? form = null;

        client.UpdateConsentInfo(Adult, error => updated = error is null);
        // The result arrives only after the delay, so the status must not change during the call
        // itself.
        Assert.Equal(ConsentStatus.Unknown, client.Status);
        host.Advance(0.2);
        client.LoadForm((f, _) => form = f);
        host.Advance(0.2);

        Assert.True(updated);
        Assert.Equal(ConsentStatus.NotRequired, client.Status);
        Assert.NotNull(form);
        // A loaded form puts up no panel by itself; that takes a call to Show.
        Assert.Empty(panels.Shown);
    }

    [Fact]
    public void A_required_form_dismissed_without_an_answer_stays_required_until_the_user_consents()
    {
        using var host = new TestHost();
        var panels = new RecordingPanels();
        var client = new SimulatedConsentClient(panels, delaySeconds: 0.1) { ConsentRequired = true };
        var dismissals = new List<ConsentStatus>();
        // Loads a fresh form for each round and shows it from the load callback. The advance
        // covers the load delay, so the panel is up when this returns.
        void ShowNewForm()
        {
            client.LoadForm((form, _) => form!.Show(error =>
            {
                Assert.Null(error);
                // Read inside the callback, so the list also proves that the status is already
                // settled when the dismissal is reported.
                dismissals.Add(client.Status);
            }));
            host.Advance(0.2);
        }

        client.UpdateConsentInfo(Adult, _ => { });
        host.Advance(0.2);
        Assert.Equal(ConsentStatus.Required, client.Status);

        ShowNewForm();
        // Closing without an answer is a normal dismissal with no error, and the status stays
        // Required, which is why a second round is possible.
        panels.Single<ConsentFormPanel>().Close();
        host.Step();
        ShowNewForm();
        panels.Single<ConsentFormPanel>().Consent();
        host.Step();

        Assert.Equal([ConsentStatus.Required, ConsentStatus.Obtained], dismissals);
        Assert.Empty(panels.Shown);
    }

    [Fact]
    public void Only_the_first_answer_to_a_form_counts()
    {
        using var host = new TestHost();
        var panels = new RecordingPanels();
        var client = new SimulatedConsentClient(panels, delaySeconds: 0.1) { ConsentRequired = true };
        var dismissals = 0;
        client.UpdateConsentInfo(Adult, _ => { });
        host.Advance(0.2);
        client.LoadForm((form, _) => form!.Show(_ => dismissals++));
        host.Advance(0.2);

        var panel = panels.Single<ConsentFormPanel>();
        panel.Close();
        // Both answers come before the next frame. If the second counted, there would be two
        // dismissals or the status would be Obtained.
        panel.Consent();
        host.Step();

        Assert.Equal(1, dismissals);
        Assert.Equal(ConsentStatus.Required, client.Status);
    }

    [Fact]
    public void Scripted_results_and_errors_come_on_command_in_order()
    {
        using var host = new TestHost();
        var client = new ScriptedConsentClient { Status = ConsentStatus.Required };
        var log = new List<string>();

        client.UpdateConsentInfo(Adult, e => log.Add($"updated {e?.Message ?? "ok"}"));
        client.CompleteUpdate();
        client.LoadForm((f, e) =>
        {
            log.Add($"loaded {e?.Message ?? "ok"}");
            f?.Show(d => log.Add($"dismissed {d?.Message ?? "ok"}"));
        });
        client.CompleteLoad();
        // An error can come with the dismissal too, and it reaches the callback given to Show, not
        // the one given to LoadForm.
        client.DismissForm(ConsentStatus.Required, new ConsentError(3, "form broke"));
        client.LoadForm((f, e) => log.Add($"loaded {(f is null ? "no form" : "form")} {e?.Message}"));
        client.CompleteLoad(new ConsentError(4, "no network"));

        Assert.Equal(["updated ok", "loaded ok", "dismissed form broke", "loaded no form no network"], log);
        // ShowForm stands between the two loads because the first load callback shows its form
        // during CompleteLoad.
        Assert.Equal(["UpdateConsentInfo", "LoadForm", "ShowForm", "LoadForm"], client.Calls.Entries);
        Assert.False(client.LastParameters!.UnderAgeOfConsent);
    }
}
