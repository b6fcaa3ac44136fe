namespace Platform.Services.Panels;

/// <summary>Puts the simulated services' panels (full-screen ads, ad placeholders, the consent form) on screen.</summary>
public interface IServicePanels
{
    void Show(ServicePanel panel);
    void Hide(ServicePanel panel);
}

/// <summary>What a simulated service shows; the presenter reads it each frame and reports presses back.</summary>
public abstract class ServicePanel;

/// <summary>A full-screen ad over everything: a countdown and, when allowed, a close button.</summary>
public sealed class FullScreenAdPanel(string title, bool isRewarded, Action close) : ServicePanel
{
    public string Title { get; } = title;
    public bool IsRewarded { get; } = isRewarded;
    public double SecondsLeft { get; internal set; }
    public bool RewardEarned { get; internal set; }
    /// <summary>Rewarded ads may be closed at any time (forfeiting the reward); others once the countdown ends.</summary>
    public bool CanClose => IsRewarded || SecondsLeft <= 0;

    /// <summary>The line under the title: what the countdown leads to.</summary>
    public string CountdownText
    {
        get
        {
            var seconds = (int)Math.Ceiling(Math.Max(0, SecondsLeft));
            if (IsRewarded) return RewardEarned ? "Reward earned" : $"Reward in {seconds}";
            return seconds > 0 ? $"Close in {seconds}" : "";
        }
    }

    /// <summary>The close button; ignored while <see cref="CanClose"/> is false.</summary>
    public void Close()
    {
        if (CanClose) close();
    }
}

public enum PlaceholderKind { Banner, MediumRectangle }

/// <summary>A banner or 300x250 rectangle stand-in at the bottom of the screen.</summary>
public sealed class PlaceholderAdPanel(PlaceholderKind kind, string label) : ServicePanel
{
    public PlaceholderKind Kind { get; } = kind;
    public string Label { get; } = label;
}

/// <summary>A simple consent form: agree, or close without an answer.</summary>
public sealed class ConsentFormPanel(string message, Action consent, Action close) : ServicePanel
{
    public string Message { get; } = message;
    public void Consent() => consent();
    public void Close() => close();
}
