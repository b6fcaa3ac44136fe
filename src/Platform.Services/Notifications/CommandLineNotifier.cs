using System.Diagnostics;

namespace Platform.Services.Notifications;

/// <summary>
/// Shows reminders with the desktop's notify-send, started with an argument list (never a shell), so the texts
/// are passed as they are. Without the program, or after it failed once, it shows nothing.
/// </summary>
public sealed class CommandLineNotifier : IDesktopNotifier
{
    public const string ProgramName = "notify-send";

    private readonly string? program;
    private bool failed;

    private CommandLineNotifier(string? program) => this.program = program;

    /// <summary>A notifier using notify-send from the PATH; one that shows nothing when there is none.</summary>
    public static CommandLineNotifier FromPath() => new(FindOnPath(ProgramName, Environment.GetEnvironmentVariable("PATH")));

    public bool IsAvailable => program is not null && !failed;

    public void Show(string title, string text)
    {
        if (!IsAvailable) return;
        var start = new ProcessStartInfo(program!) { UseShellExecute = false };
        start.ArgumentList.Add("--app-name=" + DataFolder.AppFolderName);
        // "--" ends the options, so a text that starts with "-" is still shown as text.
        start.ArgumentList.Add("--");
        start.ArgumentList.Add(title);
        start.ArgumentList.Add(text);
        try
        {
            using var process = Process.Start(start);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            failed = true;
            Log.Warning($"desktop notifier {ProgramName} failed ({e.Message}); reminders are not shown");
        }
    }

    internal static string? FindOnPath(string name, string? path)
    {
        if (string.IsNullOrEmpty(path)) return null;
        foreach (var folder in path.Split(System.IO.Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            // Relative PATH entries would depend on the working folder; only absolute ones are trusted.
            if (!System.IO.Path.IsPathRooted(folder)) continue;
            var candidate = System.IO.Path.Combine(folder, name);
            if (File.Exists(candidate)) return candidate;
        }
        return null;
    }
}
