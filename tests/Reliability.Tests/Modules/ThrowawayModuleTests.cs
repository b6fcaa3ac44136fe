/*
 * Checks that a game made only for tests can join the app without disturbing the games already
 * there. The first class compares a scene table built from the app's own games with one that has
 * the extra game appended. The second runs the host with that game and a temporary registry, finds
 * its button in the menu and then enters its scene.
 */
using App.Scenes;
using Games.Testing;
using Platform;
using Shell;
using Shell.Style;

namespace Reliability.Tests.Modules;

/// <summary>A game added as a module in a test: its scenes come after the built games', and the menu offers it with its icon.</summary>
public sealed class ThrowawayModuleTests
{
    [Fact]
    public void Its_scenes_get_the_build_indices_after_the_built_games()
    {
        var game = new ThrowawayGame();
        var built = SceneCatalog.Build();
        var table = SceneCatalog.Build(App.GameModules.All.Append(game));

        var lastBuiltGame = App.GameModules.All.SelectMany(g => g.Scenes).Max(s => built.Get(s.Name).BuildIndex);
        Assert.Equal(lastBuiltGame + 1, table.Get(game.SceneName).BuildIndex);
        // If the built games have no developer scenes, the maximum falls back to one below the
        // first developer index, so the added scene is expected exactly at that first index.
        var lastBuiltDev = App.GameModules.All.SelectMany(g => g.DevScenes).Select(s => built.Get(s.Name).BuildIndex).DefaultIfEmpty(GameCatalog.FirstDevBuildIndex - 1).Max();
        Assert.Equal(lastBuiltDev + 1, table.Get("DevThrowaway").BuildIndex);
        // The built games keep theirs.
        Assert.All(built.All, scene => Assert.Equal(scene.BuildIndex, table.Get(scene.Name).BuildIndex));
    }
}

public sealed class ThrowawayInTheMenuTests : GameFixture
{
    private readonly string resources;

    public ThrowawayInTheMenuTests() : base(new ThrowawayGame()) => resources = ThrowawayGame.UseRegistryWithItsRow();

    protected override void Cleanup()
    {
        try { Directory.Delete(resources, recursive: true); } catch (IOException) { }
    }

    private ThrowawayGame Throwaway => (ThrowawayGame)Game;

    [Fact]
    public void The_menu_shows_its_button_with_its_icon_and_opens_it()
    {
        BootToMenu();

        var button = SceneObject.FindAllActive<MiniGameButton>().Single(b => b.SceneName == Throwaway.SceneName);
        var color = Palette.GameAccent(Throwaway.Row.Id);
        Assert.Same(MenuIcons.For(Throwaway.Row.Image, color), button.Icon);
        // An unregistered name gives a different icon, so the check above cannot pass merely
        // because both sides fell back to the same one.
        Assert.NotSame(MenuIcons.For("no icon of this name", color), button.Icon);
        Assert.True(ThrowawayGame.PicturesDrawn > 0);

        EnterFromMenu();
        Assert.NotNull(ThrowawayGame.Fault.Live);
        Assert.Empty(Errors);
    }
}
