/*
 * Runs the command line in-process with captured output and checks its exit codes, messages and
 * effects on disk. Each test works in its own temporary folder, made by the constructor and
 * removed by Dispose. Two tests also redirect the data folder through environment variables. They
 * save the old values, call DataFolder.UseDefault after each change so that the folder is worked
 * out again, and restore everything in a finally block, because the environment is shared by the
 * whole process.
 */
using App.CommandLine;
using App.Running;
using Platform;

namespace Reliability.Tests;

/// <summary>
/// The command line's refusals, its help, and check runs that keep away from the player's data folder. The check
/// run changes the process's environment, so these tests run alone.
/// </summary>
[Collection(ProcessEnvironment.Name)]
public sealed class CommandLineTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "cli-tests-" + Guid.NewGuid().ToString("N"));

    public CommandLineTests() => Directory.CreateDirectory(folder);

    /// <summary>
    /// Pairs a command line with the first error line it must produce. The test splits the line at
    /// spaces, so no single argument may contain one.
    /// </summary>
    public static TheoryData<string, string> Refusals(string folder) => new()
    {
        { "--headless", "--headless only applies to --smoke or --monkey" },
        { "--screenshot x.jpg", "--screenshot writes a PNG: 'x.jpg' must end in .png" },
        { $"--screenshot {folder}/missing/x.png", $"--screenshot: the folder '{folder}/missing' does not exist" },
        { $"--screenshot {folder}/dir.png", $"--screenshot: '{folder}/dir.png' is a folder" },
        { "--scene", "--scene needs a scene name" },
        { "--bogus", "unknown option '--bogus'" },
        { "--frames 3", "--frames only applies to --screenshot" },
    };

    [Fact]
    public void Each_refusal_exits_2_with_one_clear_first_line_and_writes_nothing()
    {
        // A folder with a .png name passes the extension check and so reaches the refusal for
        // folders.
        Directory.CreateDirectory(Path.Combine(folder, "dir.png"));
        foreach (var (line, expected) in Refusals(folder).Select(row => ((string)row[0], (string)row[1])))
        {
            var (code, output, errors) = Run(line.Split(' '));
            Assert.Equal(AppRunner.BadUsage, code);
            // Further lines, such as a usage hint, may follow; the first has to match exactly.
            Assert.Equal(expected, errors.Split('\n')[0]);
            Assert.Equal("", output);
        }
        // The refusal must not create the folder it complains about.
        Assert.False(Directory.Exists(Path.Combine(folder, "missing")));
    }

    [Fact]
    public void Help_lists_the_registered_scenes_and_says_what_escape_does()
    {
        var (code, output, _) = Run(["--help"]);
        Assert.Equal(AppRunner.Ok, code);
        Assert.Contains("Escape closes a full-screen ad", output);
        // Everything after the heading counts as a scene name, so the list has to be the last part
        // of the help text.
        var scenes = output[(output.IndexOf("Scenes:", StringComparison.Ordinal) + "Scenes:".Length)..]
            .Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        // The names must appear in build order and be complete, which ties the help to the
        // catalogue.
        Assert.Equal(App.Scenes.SceneCatalog.Build().All.OrderBy(s => s.BuildIndex).Select(s => s.Name), scenes);
    }

    [Fact]
    public void A_check_run_keeps_its_data_in_a_temporary_folder_and_leaves_the_players_untouched()
    {
        var home = Path.Combine(folder, "home");
        var before = Environment.GetEnvironmentVariable(DataFolder.OverrideVariable);
        var beforeHome = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        try
        {
            // With no override, the default location applies, and that now points below a home
            // folder the test never creates. If it exists afterwards, the run wrote there.
            Environment.SetEnvironmentVariable(DataFolder.OverrideVariable, null);
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", home);
            DataFolder.UseDefault();
            var (code, output, errors) = Run(["--smoke", "--headless"]);
            // The captured text becomes the failure message, so a failed smoke run shows its
            // reason.
            Assert.True(code == AppRunner.Ok, output + errors);
            Assert.False(Directory.Exists(home), "the smoke run wrote into the player's data folder");
        }
        finally
        {
            Environment.SetEnvironmentVariable(DataFolder.OverrideVariable, before);
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", beforeHome);
            // Must follow the restored variables, or later tests would keep using this test's
            // folder.
            DataFolder.UseDefault();
        }
    }

    [Fact]
    public void A_damaged_preferences_file_found_at_start_up_is_named_in_the_error_file()
    {
        var data = Path.Combine(folder, "data");
        Directory.CreateDirectory(data);
        // This is well-formed JSON with text where a whole number belongs, so the value is
        // unreadable, not the file as a whole.
        File.WriteAllText(Path.Combine(data, "prefs.json"), """{"hiscore": {"int": "x"}}""");
        var before = Environment.GetEnvironmentVariable(DataFolder.OverrideVariable);
        try
        {
            Environment.SetEnvironmentVariable(DataFolder.OverrideVariable, data);
            DataFolder.UseDefault();
            // The exit code is left unchecked, since this test is about what ends up in the error
            // file.
            Run(["--smoke", "--headless"]);
            var kept = File.ReadAllText(Path.Combine(data, Shell.GameMgr.ErrorLogFile));
            Assert.Contains("prefs.json has unreadable values", kept);
        }
        finally
        {
            Environment.SetEnvironmentVariable(DataFolder.OverrideVariable, before);
            DataFolder.UseDefault();
        }
    }

    private static (int Code, string Output, string Errors) Run(string[] args)
    {
        var output = new StringWriter();
        var errors = new StringWriter();
        var code = Cli.Run(args, output, errors);
        return (code, output.ToString(), errors.ToString());
    }

    public void Dispose()
    {
        // A folder that can't be deleted, for instance because a file is still open, doesn't fail
        // the test.
        try { Directory.Delete(folder, recursive: true); } catch (IOException) { }
    }
}

/// <summary>
/// Tests in this collection don't run alongside others, which matters because they change variables
/// the whole process sees. The shared constant keeps the definition and the attribute on the test
/// class in step.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ProcessEnvironment
{
    public const string Name = "Process environment";
}
