namespace Platform.Services.Notifications;

/// <summary>Shows a reminder on the desktop, if the desktop has a way to.</summary>
public interface IDesktopNotifier
{
    void Show(string title, string text);
}
