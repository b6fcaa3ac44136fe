/*
 * Parses the arguments and maps the outcome to an exit code: BadUsage for a refused command line,
 * Ok after the help, otherwise what AppRunner.Run returns. An exception that escapes the run is
 * reported and becomes Failed.
 */
using App.Running;
using App.Scenes;

namespace App.CommandLine;

/// <summary>The command line: reads the options, answers --help and refusals, and runs the app.</summary>
public static class Cli
{
    public static int Run(IReadOnlyList<string> args, TextWriter output, TextWriter errors)
    {
        var (options, error) = AppOptions.Parse(args);
        if (options is null)
        {
            errors.WriteLine(error);
            errors.WriteLine("Run with --help for the options and scenes.");
            return AppRunner.BadUsage;
        }
        if (options.ShowHelp)
        {
            output.WriteLine(AppOptions.Usage);
            output.WriteLine("Scenes:");
            foreach (var scene in SceneCatalog.Build().All.OrderBy(s => s.BuildIndex)) output.WriteLine($"  {scene.Name}");
            return AppRunner.Ok;
        }
        try
        {
            return AppRunner.Run(options, output, errors);
        }
        catch (Exception e)
        {
            errors.WriteLine($"{e.GetType().Name}: {e.Message}");
            // Prints the whole exception with its stack trace, after the one-line summary.
            errors.WriteLine(e);
            return AppRunner.Failed;
        }
    }
}
