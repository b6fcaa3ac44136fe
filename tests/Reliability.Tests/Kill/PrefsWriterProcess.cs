using System.Diagnostics;

namespace Reliability.Tests;

/// <summary>The preferences writer tool as a child process, read line by line.</summary>
internal sealed class PrefsWriterProcess : IDisposable
{
    private readonly Process process;

    public PrefsWriterProcess(string file)
    {
        var tool = Path.Combine(AppContext.BaseDirectory, "PrefsWriter.dll");
        var start = new ProcessStartInfo(DotnetHost())
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add("exec");
        start.ArgumentList.Add(tool);
        start.ArgumentList.Add(file);
        process = Process.Start(start) ?? throw new InvalidOperationException("the preferences writer did not start");
    }

    /// <summary>The generation found on disk at start, once the writer is about to save its next one.</summary>
    public int WaitUntilReady()
    {
        var line = process.StandardOutput.ReadLine();
        if (line is null || !line.StartsWith("ready ", StringComparison.Ordinal))
            throw new InvalidOperationException($"the writer did not start writing: {line ?? "(no output)"} {process.StandardError.ReadToEnd()}");
        return int.Parse(line["ready ".Length..]);
    }

    /// <summary>SIGKILL, then the last generation the writer reported saved (or <paramref name="ready"/> when none).</summary>
    public int KillAndReadLastSaved(int ready)
    {
        process.Kill();
        process.WaitForExit();
        var last = ready;
        while (process.StandardOutput.ReadLine() is { } line)
            if (line.StartsWith("saved ", StringComparison.Ordinal)) last = int.Parse(line["saved ".Length..]);
        return last;
    }

    public void Dispose() => process.Dispose();

    private static string DotnetHost() =>
        Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host && File.Exists(host) ? host : "dotnet";
}
