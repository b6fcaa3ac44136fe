namespace Platform.Services.Consent;

/// <summary>A consent client for tests: status, form availability, and each handler's result on command.</summary>
public sealed class ScriptedConsentClient : IConsentClient
{
    private Action<ConsentError?>? pendingUpdate;
    private Action<IConsentForm?, ConsentError?>? pendingLoad;
    private ScriptedConsentForm? shownForm;

    public CallLog Calls { get; } = new();
    public ScriptedDelivery Delivery { get; } = new();
    public bool IsConsentFormAvailable { get; set; } = true;
    public ConsentStatus Status { get; set; } = ConsentStatus.Unknown;
    public ConsentRequestParameters? LastParameters { get; private set; }
    /// <summary>Set to make <see cref="UpdateConsentInfo"/> throw, as a client may while making the request.</summary>
    public Exception? UpdateThrows { get; set; }

    public void UpdateConsentInfo(ConsentRequestParameters parameters, Action<ConsentError?> onComplete)
    {
        Calls.Add("UpdateConsentInfo");
        if (UpdateThrows is { } e) throw e;
        LastParameters = parameters;
        pendingUpdate = onComplete;
    }

    public void LoadForm(Action<IConsentForm?, ConsentError?> onLoaded)
    {
        Calls.Add("LoadForm");
        pendingLoad = onLoaded;
    }

    /// <summary>Ends the pending update, with <paramref name="error"/> or without.</summary>
    public void CompleteUpdate(ConsentError? error = null)
    {
        var handler = Take(ref pendingUpdate, "UpdateConsentInfo");
        Raise(() => handler(error));
    }

    /// <summary>Ends the pending form load with a form, or with <paramref name="error"/> and no form.</summary>
    public void CompleteLoad(ConsentError? error = null)
    {
        var handler = Take(ref pendingLoad, "LoadForm");
        var form = error is null ? new ScriptedConsentForm(this) : null;
        Raise(() => handler(form, error));
    }

    /// <summary>The shown form is dismissed; <paramref name="newStatus"/> is the status the user's answer leaves.</summary>
    public void DismissForm(ConsentStatus newStatus, ConsentError? error = null)
    {
        var form = shownForm ?? throw new InvalidOperationException("no consent form is shown");
        shownForm = null;
        Status = newStatus;
        Raise(() => form.Dismiss(error));
    }

    internal void FormShown(ScriptedConsentForm form)
    {
        Calls.Add("ShowForm");
        shownForm = form;
    }

    private void Raise(Action action) => Delivery.Raise(action);

    private static T Take<T>(ref T? pending, string call) where T : class
    {
        var handler = pending ?? throw new InvalidOperationException($"{call} is not pending");
        pending = null;
        return handler;
    }
}

public sealed class ScriptedConsentForm : IConsentForm
{
    private readonly ScriptedConsentClient client;
    private Action<ConsentError?>? onDismissed;

    internal ScriptedConsentForm(ScriptedConsentClient client) => this.client = client;

    public void Show(Action<ConsentError?> onDismissed)
    {
        this.onDismissed = onDismissed;
        client.FormShown(this);
    }

    internal void Dismiss(ConsentError? error) => onDismissed?.Invoke(error);
}
