/*
 * Checks how the monkey's command line is parsed and that a run started from it ends well. Parsing
 * returns a pair of options and error: accepted lines are checked value by value, refused ones by
 * their exact message. The last test hands parsed options straight to the app runner and judges
 * the run by its exit code and closing line.
 */
using App.CommandLine;
using App.Running;
using App.Scenes;

namespace Reliability.Tests;

/// <summary>
/// The monkey's options, and a run of the command itself with the player's 1 s frame limit: it runs alone, after the
/// side-by-side tests, so their load does not stretch its frames.
/// </summary>
[Collection(ProcessEnvironment.Name)]
public sealed class MonkeyCommandLineTests
{
    [Theory]
    [InlineData("--monkey 12", 12, AppOptions.DefaultMonkeyEvents, null)]
    [InlineData("--monkey -3 --events 40 --scene StartScene", -3, 40, "StartScene")]
    public void TheMonkeyOptionsAreReadAndRunHeadless(string line, int seed, int events, string? scene)
    {
        var (options, error) = AppOptions.Parse(line.Split(' '));

        Assert.Null(error);
        Assert.Equal(seed, options!.MonkeySeed);
        Assert.Equal(events, options.MonkeyEvents);
        Assert.Equal(scene, options.StartScene);
        // Neither line asks for headless, so the parser has to switch it on for the monkey by
        // itself.
        Assert.True(options.Headless);
    }

    [Theory]
    [InlineData("--monkey", "--monkey needs a whole-number seed")]
    [InlineData("--monkey x", "--monkey needs a whole-number seed")]
    [InlineData("--monkey 1 --events 0", "--events needs a whole number of at least 1")]
    [InlineData("--events 5", "--events only applies to --monkey")]
    [InlineData("--window", "--window only applies to --monkey")]
    [InlineData("--monkey 1 --smoke", "--monkey cannot be combined with --smoke or --screenshot")]
    [InlineData("--monkey 1 --window --headless", "--window and --headless cannot be combined")]
    public void AWrongMonkeyOptionIsRefused(string line, string expected)
    {
        var (options, error) = AppOptions.Parse(line.Split(' '));

        // A refused line yields no options at all, so no run can start from a half-read line.
        Assert.Null(options);
        Assert.Equal(expected, error);
    }

    [Fact]
    public void AMonkeyRunOfTheAppEndsWithItsSummaryAndSucceeds()
    {
        // Naming one scene and 30 events keeps the run short and fixes the numbers in the summary
        // expected below.
        var (options, _) = AppOptions.Parse(["--monkey", "9", "--events", "30", "--scene", StartScene.Name]);
        var output = new StringWriter();

        var code = AppRunner.Run(options!, output, new StringWriter());

        Assert.True(code == AppRunner.Ok, output.ToString());
        Assert.EndsWith("monkey: 30 events, 1 scenes, 0 failures", output.ToString().TrimEnd());
    }
}
