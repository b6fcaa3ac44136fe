namespace Platform.Services.Consent;

/// <summary>The user-consent service's client. Handlers run on the engine's main thread.</summary>
public interface IConsentClient
{
    /// <summary>Refreshes what the service knows of the user's consent; <paramref name="onComplete"/> gets an error or null.</summary>
    void UpdateConsentInfo(ConsentRequestParameters parameters, Action<ConsentError?> onComplete);
    bool IsConsentFormAvailable { get; }
    ConsentStatus Status { get; }
    /// <summary>Loads the form; the handler gets the form (null on error) and an error or null.</summary>
    void LoadForm(Action<IConsentForm?, ConsentError?> onLoaded);
}

public interface IConsentForm
{
    /// <summary>Shows the form; <paramref name="onDismissed"/> runs when the user leaves it, with an error or null.</summary>
    void Show(Action<ConsentError?> onDismissed);
}

public enum ConsentStatus { Unknown, NotRequired, Required, Obtained }

public sealed record ConsentRequestParameters(bool UnderAgeOfConsent);

public sealed record ConsentError(int Code, string Message);
