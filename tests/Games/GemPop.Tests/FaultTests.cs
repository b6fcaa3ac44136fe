/*
 * Breaks the game's resources on purpose and checks that the gem pop scene copes: it draws another
 * level, goes home, or warns. Each test works on its own temporary copy of the resource folder,
 * made in the constructor. A test that needs damaged files edits the copy, points the static
 * Resources.Root at it and only then opens the scene, which reads the files. Cleanup undoes the
 * redirection and deletes the copy.
 */
using Brisvane.Core;
using Brisvane.Game.Common;
using Platform;
using Shell;
using GameScene = Brisvane.Game.Scenes.GameScene;

namespace Games.Tests.GemPop;

public sealed class FaultTests : GemPopSceneFixture
{
    private readonly string? resources;

    public FaultTests()
    {
        // The random part gives each test instance a folder of its own; File.Copy would throw if
        // the files were already there.
        resources = Path.Combine(Path.GetTempPath(), "gempop-resources-" + Guid.NewGuid().ToString("N"));
        CopyFolder(Resources.Root, resources);
    }

    private string GameFolder => Path.Combine(resources!, FileUtils.Folder);

    private static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }

    protected override void Cleanup()
    {
        // The root is static and outlives this test, so it is put back before the folder it may
        // point to is deleted.
        Resources.Root = Path.Combine(AppContext.BaseDirectory, "Resources");
        Directory.Delete(resources!, recursive: true);
    }

    [Fact]
    public void A_level_file_that_does_not_load_is_logged_by_name_and_another_is_drawn()
    {
        // Leaves file 9 as the sole good level and spoils the rest in two ways: even numbers are
        // not JSON at all, odd ones parse but have no tiles for their 3 by 3 board.
        for (int n = 1; n <= FileUtils.LevelCount; n++)
            if (n != 9) File.WriteAllText(Path.Combine(GameFolder, "Levels", $"gempop_{n}.json"), n % 2 == 0 ? "{ not json" : """{"width":3,"height":3,"tiles":[]}""");
        Resources.Root = resources!;
        Open();
        Assert.Equal(9, Scene.LevelFile);
        Assert.True(Scene.gameStarted);
        // Each file tried before the good one is logged once, by name and fault.
        var skipped = Errors.Select(e => System.Text.RegularExpressions.Regex.Match(e, @"Levels/gempop_(\d+): ").Groups[1].Value).ToList();
        Assert.NotEmpty(skipped);
        Assert.Equal(Errors.Count, skipped.Distinct().Count());
        Assert.DoesNotContain("9", skipped);
        Assert.All(Errors, e => Assert.True(e.Contains("\"tiles\" has 0 entries") || e.Contains("Cannot read"), e));
    }

    [Theory]
    [InlineData("levels")]
    [InlineData("configuration")]
    public void With_no_readable_level_or_configuration_the_game_goes_home(string broken)
    {
        if (broken == "levels") Directory.Delete(Path.Combine(GameFolder, "Levels"), recursive: true);
        else File.WriteAllText(Path.Combine(GameFolder, "game_configuration.json"), """{"defaultZoomLevel":0}""");
        Resources.Root = resources!;
        Open();
        Assert.Contains(Topics, t => t.Topic == GameEventsConfig.OnBackHomeMenu);
        Assert.False(Scene.gameStarted);
        Assert.NotEmpty(Errors);
    }

    [Fact]
    public void A_pool_ignores_an_instance_parked_twice()
    {
        Open();
        var pool = Scene.gamePools!.ballPool!;
        var ball = pool.GetObject();
        pool.ReturnObject(ball);
        // If the second return were stored as well, the next two requests would hand out the same
        // ball for two cells.
        pool.ReturnObject(ball);
        var first = pool.GetObject();
        var second = pool.GetObject();
        Assert.NotSame(first, second);
    }

    [Fact]
    public void A_sound_name_without_a_clip_plays_nothing_and_warns()
    {
        Open();
        var warnings = new List<string>();
        // A named function lets the very same handler be removed again. Log.Written is static, so
        // a handler left on it would go on collecting messages from later tests.
        void OnWritten(LogLevel level, string message)
        {
            if (level == LogLevel.Warning) warnings.Add(message);
        }
        Log.Written += OnWritten;
        try
        {
            SoundManager.Instance.PlaySound("NoSuchClip", false);
            SoundManager.Instance.PlaySound("CubePress", false);
        }
        finally
        {
            Log.Written -= OnWritten;
        }
        // CubePress is the counter-check: a sound that has a clip must add no warning.
        Assert.Equal(["Gem pop has no sound named \"NoSuchClip\"."], warnings);
        Assert.Empty(Errors);
    }
}
