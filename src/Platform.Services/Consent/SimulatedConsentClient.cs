using Platform.Services.Panels;

namespace Platform.Services.Consent;

/// <summary>
/// The desktop's consent client: by default consent is not required; set <see cref="ConsentRequired"/> and the
/// form is a simple panel where the user consents or closes it without an answer.
/// </summary>
public sealed class SimulatedConsentClient(IServicePanels panels, double delaySeconds = 0.5) : IConsentClient
{
    public const string FormMessage = "We and our partners use your data to show you personalised ads. Do you agree?";

    private readonly ServiceScheduler scheduler = ServiceScheduler.Current;
    private ConsentStatus status = ConsentStatus.Unknown;
    private bool obtained;

    /// <summary>Whether the simulated region asks for consent; read by the next information update.</summary>
    public bool ConsentRequired { get; set; }

    public bool IsConsentFormAvailable => status != ConsentStatus.Unknown;
    public ConsentStatus Status => status;

    public void UpdateConsentInfo(ConsentRequestParameters parameters, Action<ConsentError?> onComplete) =>
        scheduler.After(delaySeconds, () =>
        {
            status = !ConsentRequired ? ConsentStatus.NotRequired : obtained ? ConsentStatus.Obtained : ConsentStatus.Required;
            onComplete(null);
        });

    public void LoadForm(Action<IConsentForm?, ConsentError?> onLoaded) =>
        scheduler.After(delaySeconds, () =>
        {
            if (status == ConsentStatus.Unknown) onLoaded(null, new ConsentError(1, "consent information was not updated"));
            else onLoaded(new Form(this), null);
        });

    private void Answer(ConsentFormPanel panel, bool consented, Action<ConsentError?> onDismissed)
    {
        panels.Hide(panel);
        if (consented)
        {
            obtained = true;
            status = ConsentStatus.Obtained;
        }
        scheduler.After(0, () => onDismissed(null));
    }

    private void ShowPanel(ConsentFormPanel panel) => panels.Show(panel);

    private sealed class Form(SimulatedConsentClient client) : IConsentForm
    {
        private bool shown;
        private bool answered;

        public void Show(Action<ConsentError?> onDismissed)
        {
            if (shown)
            {
                client.scheduler.After(0, () => onDismissed(new ConsentError(2, "this form was already shown")));
                return;
            }
            shown = true;
            ConsentFormPanel? panel = null;
            void Answer(bool consented)
            {
                // Both buttons may be hit in one frame; only the first answer counts.
                if (answered) return;
                answered = true;
                client.Answer(panel!, consented, onDismissed);
            }
            panel = new ConsentFormPanel(FormMessage, consent: () => Answer(true), close: () => Answer(false));
            client.ShowPanel(panel);
        }
    }
}
