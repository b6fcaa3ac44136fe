using Games.Testing;
using Platform;
using Shell;

namespace Reliability.Tests.Modules;

/// <summary>With the console log off after start-up, a game's broken hook still reaches the error file.</summary>
public sealed class ErrorFileTests : GameFixture
{
    private readonly string resources;

    public ErrorFileTests() : base(new ThrowawayGame()) => resources = ThrowawayGame.UseRegistryWithItsRow();

    protected override void Cleanup()
    {
        try { Directory.Delete(resources, recursive: true); } catch (IOException) { }
    }

    [Fact]
    public void An_exception_in_a_games_hook_after_start_up_reaches_the_error_file()
    {
        LaunchFromMenu();
        // As the start-up leaves it; the fixture turns the log back on for the other tests.
        Log.Enabled = false;
        var file = Path.Combine(DataFolder.Path, GameMgr.ErrorLogFile);
        Assert.False(File.Exists(file) && File.ReadAllText(file).Contains(ThrowawayGame.Fault.Message));

        ThrowawayGame.Fault.Live!.Armed = true;
        Host.Step();

        var kept = File.ReadAllText(file);
        Assert.Contains(ThrowawayGame.Fault.Message, kept);
        Assert.Contains("Update", kept);
        Assert.Contains(Errors, e => e.Contains(ThrowawayGame.Fault.Message));
    }
}
