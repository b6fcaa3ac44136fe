using System.Diagnostics;

namespace Platform;

/// <summary>Hands a checked web address to the platform; nothing comes back.</summary>
public interface ILinkHandler
{
    void Open(Uri webAddress);
}

/// <summary>
/// The desktop browser through the system's opener, started with the address as a single argument and never
/// through a shell, so nothing in the address can run as a command.
/// </summary>
public sealed class DesktopLinkHandler : ILinkHandler
{
    public void Open(Uri webAddress)
    {
        var start = new ProcessStartInfo(OpenerProgram()) { UseShellExecute = false };
        start.ArgumentList.Add(webAddress.AbsoluteUri);
        try
        {
            using var process = Process.Start(start);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log.Warning($"could not open {webAddress.AbsoluteUri}: {e.Message}");
        }
    }

    private static string OpenerProgram() =>
        OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
}
