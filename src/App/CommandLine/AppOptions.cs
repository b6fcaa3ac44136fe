/*
 * Turns the command-line arguments into one immutable options record or an error text. Parse walks
 * the arguments once, replacing the record with a changed copy for each option, and then checks
 * which options go together. MonkeyRules ends the work with the checks for random-input runs and
 * settles whether such a run is headless. Exactly one half of the returned pair is non-null, and
 * the first problem found ends the parse.
 */
namespace App.CommandLine;

/// <summary>What the command line asked for.</summary>
public sealed record AppOptions
{
    public const int DefaultScreenshotFrames = 60;
    public const int DefaultMonkeyEvents = 300;

    /// <summary>
    /// Null when --scene was not given. Parse takes any name, without checking that such a scene
    /// exists.
    /// </summary>
    public string? StartScene { get; init; }
    public bool Smoke { get; init; }
    public string? ScreenshotPath { get; init; }
    public int Frames { get; init; } = DefaultScreenshotFrames;
    /// <summary>No window: the null backend and a stepped clock.</summary>
    public bool Headless { get; init; }
    public bool ShowHelp { get; init; }
    /// <summary>The seed of a monkey run, or null when none was asked for.</summary>
    public int? MonkeySeed { get; init; }
    public int MonkeyEvents { get; init; } = DefaultMonkeyEvents;
    /// <summary>A monkey run in the real window instead of headless.</summary>
    public bool Window { get; init; }
    /// <summary>The whole log stays on after start-up, not only the errors.</summary>
    public bool Log { get; init; }

    /// <summary>A check (smoke, screenshot, monkey) rather than a player's run.</summary>
    public bool IsCheck => Smoke || ScreenshotPath is not null || MonkeySeed is not null;

    /// <summary>
    /// The defaults 60 and 300 are written out in this text, so a change to DefaultScreenshotFrames
    /// or DefaultMonkeyEvents has to be repeated here.
    /// </summary>
    public const string Usage = """
        Usage: App [options]
          --scene NAME        start in the scene NAME
          --smoke             visit every scene for a few frames; exit non-zero on any error
          --screenshot FILE   write a PNG of the screen to FILE after --frames frames, then exit
          --frames N          frames before the screenshot (default 60)
          --headless          run without a window (with --smoke or --monkey)
          --monkey SEED       drive every scene (or --scene) with random input from SEED; exit non-zero on any failure
          --events N          monkey events per scene (default 300)
          --window            run the monkey in the real window (headless by default)
          --log               keep the whole log on after start-up (by default only errors are shown,
                              and kept in errors.log in the data folder)
          --help              show this text and the scenes
        Check runs (--smoke, --screenshot, --monkey) keep their data in a fresh temporary folder unless
        GAMES_DATA_DIR names one.
        Keys: F11 toggles full screen; Escape closes a full-screen ad.
        Second player: W, A, S, D move a second finger; hold Space to touch with it.
        """;

    /// <summary>Reads the arguments; a wrong one gives an error text instead of options.</summary>
    public static (AppOptions? Options, string? Error) Parse(IReadOnlyList<string> args)
    {
        var options = new AppOptions();
        // An explicit "--frames 60" leaves the same value as the default, so these flags remember
        // that the option was typed; the rules after the loop depend on them.
        var framesGiven = false;
        var eventsGiven = false;
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            // Takes the next argument and moves i past it, or returns null and leaves i alone when
            // there is none or it starts with "--". So "--scene --smoke" reports a missing name
            // instead of using "--smoke" as one, while a single dash passes and "--monkey -5"
            // gives the seed -5.
            string? Value() => i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal) ? args[++i] : null;
            // Option names are case-sensitive. A repeated option is accepted and its last value
            // wins.
            switch (arg)
            {
                case "--help" or "-h":
                    // Does not end the parse: the remaining arguments and the rules below still
                    // apply, so an error there takes precedence over the help.
                    options = options with { ShowHelp = true };
                    break;
                case "--smoke":
                    options = options with { Smoke = true };
                    break;
                case "--headless":
                    options = options with { Headless = true };
                    break;
                case "--scene":
                    if (Value() is not { } scene) return (null, "--scene needs a scene name");
                    options = options with { StartScene = scene };
                    break;
                case "--screenshot":
                    if (Value() is not { } file) return (null, "--screenshot needs a file path");
                    options = options with { ScreenshotPath = file };
                    break;
                case "--frames":
                    // TryParse is false for null too, so a missing value, text, a number too large
                    // for int and anything below 1 all end in this message.
                    if (!int.TryParse(Value(), out var frames) || frames < 1) return (null, "--frames needs a whole number of at least 1");
                    options = options with { Frames = frames };
                    framesGiven = true;
                    break;
                case "--monkey":
                    if (!int.TryParse(Value(), out var seed)) return (null, "--monkey needs a whole-number seed");
                    options = options with { MonkeySeed = seed };
                    break;
                case "--events":
                    if (!int.TryParse(Value(), out var events) || events < 1) return (null, "--events needs a whole number of at least 1");
                    options = options with { MonkeyEvents = events };
                    eventsGiven = true;
                    break;
                case "--window":
                    options = options with { Window = true };
                    break;
                case "--log":
                    options = options with { Log = true };
                    break;
                default:
                    // Also reached by a stray value: in "--smoke 5" nothing consumes the 5, so it
                    // is reported as an unknown option.
                    return (null, $"unknown option '{arg}'");
            }
        }
        if (options.Smoke && options.ScreenshotPath is not null) return (null, "--smoke and --screenshot cannot be combined");
        if (framesGiven && options.ScreenshotPath is null) return (null, "--frames only applies to --screenshot");
        if (options.Headless && options.ScreenshotPath is not null) return (null, "--screenshot needs a window; drop --headless");
        if (options.Headless && !options.Smoke && options.MonkeySeed is null) return (null, "--headless only applies to --smoke or --monkey");
        // Comes after the rules above because it touches the disk: Problem opens the file for
        // writing to see whether that works.
        if (options.ScreenshotPath is { } path && ScreenshotTarget.Problem(path) is { } problem) return (null, problem);
        return MonkeyRules(options, eventsGiven);
    }

    /// <summary>
    /// Without a seed, refuses the options that only make sense for a monkey run and returns the
    /// rest unchanged. With one, refuses other kinds of check and then decides about the window.
    /// </summary>
    private static (AppOptions? Options, string? Error) MonkeyRules(AppOptions options, bool eventsGiven)
    {
        if (options.MonkeySeed is null)
        {
            if (eventsGiven) return (null, "--events only applies to --monkey");
            if (options.Window) return (null, "--window only applies to --monkey");
            return (options, null);
        }
        if (options.Smoke || options.ScreenshotPath is not null) return (null, "--monkey cannot be combined with --smoke or --screenshot");
        // Must come before the return below, which overwrites Headless and would hide the
        // conflict.
        if (options.Window && options.Headless) return (null, "--window and --headless cannot be combined");
        // A monkey run is headless unless a window was asked for: "--monkey 7" gives Headless
        // true, "--monkey 7 --window" gives false.
        return (options with { Headless = !options.Window }, null);
    }
}
