using Platform;
using Platform.Services.Consent;

namespace Shell;

/// <summary>
/// Asks the consent service whether consent for personalised ads is needed and keeps showing its form while it
/// is. Starts by itself; nothing waits for it, and any error reported by the service ends the flow.
/// </summary>
public sealed class GDPRScript : Component
{
    private IConsentForm? _consentForm;

    private static IConsentClient Client => ShellServices.Current.Consent;

    protected override void Start()
    {
        try
        {
            Client.UpdateConsentInfo(new ConsentRequestParameters(UnderAgeOfConsent: false), OnConsentInfoUpdated);
        }
        catch (Exception e)
        {
            Log.Warning($"consent: the information update could not be asked for: {e.Message}");
        }
    }

    public void OnConsentInfoUpdated(ConsentError? error)
    {
        if (error is not null)
        {
            Log.Error($"consent: information update failed ({error.Code}): {error.Message}");
            return;
        }
        if (Client.IsConsentFormAvailable) LoadConsentForm();
    }

    public void LoadConsentForm() => Client.LoadForm(OnLoadConsentForm);

    public void OnLoadConsentForm(IConsentForm? consentForm, ConsentError? error)
    {
        if (error is not null)
        {
            Log.Error($"consent: the form failed to load ({error.Code}): {error.Message}");
            return;
        }
        _consentForm = consentForm;
        if (Client.Status == ConsentStatus.Required) _consentForm?.Show(OnShowForm);
    }

    /// <summary>After every dismissal a fresh form is loaded, and shown again while consent is still required.</summary>
    public void OnShowForm(ConsentError? error)
    {
        if (error is not null)
        {
            Log.Error($"consent: the form failed ({error.Code}): {error.Message}");
            return;
        }
        LoadConsentForm();
    }
}
