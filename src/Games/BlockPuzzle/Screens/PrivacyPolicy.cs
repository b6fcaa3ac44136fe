using Platform;

namespace GameAdd_BlockPuzzle;

/// <summary>The first-run panel: the policy's link and an accept button; once accepted it never shows again.</summary>
public sealed class PrivacyPolicy : Component
{
    public string privacyPolicyLink = "";
    public string privacyPolicyAcceptedKey = "privacy_policy_accepted";
    public Menu? menu;
    public CanvasGroup? cg;

    public bool Accepted => Prefs.HasKey(privacyPolicyAcceptedKey);

    protected override void Start()
    {
        if (cg is null) return;
        var shown = !Accepted;
        cg.Alpha = shown ? 1 : 0;
        cg.Interactable = shown;
        cg.BlocksRaycasts = shown;
        if (!shown) menu?.In();
    }

    /// <summary>Opens the policy in the browser; only a secure web address is followed.</summary>
    public void OpenPrivacyPolicy()
    {
        if (!Uri.TryCreate(privacyPolicyLink, UriKind.Absolute, out var address) || address.Scheme != Uri.UriSchemeHttps)
        {
            Log.Error($"block puzzle: the privacy policy address is not an https address; not opened");
            return;
        }
        LinkOpener.Open(address.AbsoluteUri);
    }

    public void OnAccept()
    {
        Prefs.SetInt(privacyPolicyAcceptedKey, 1);
        Prefs.Save();
        if (cg is null) return;
        cg.BlocksRaycasts = false;
        cg.Interactable = false;
        cg.TweenFade(0, 0.33f).SetEase(Ease.InOutCubic).SetUnscaledTime().OnComplete(() => menu?.In());
    }
}
