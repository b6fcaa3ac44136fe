using App.Scenes.Developer;
using Platform;
using Shell;

namespace App.Scenes;

/// <summary>Every scene of the app with its build index; the first one is where the app starts.</summary>
public static class SceneCatalog
{
    public static SceneTable Build() => Build(GameModules.All);

    /// <summary>The app's own scenes with <paramref name="games"/> in place of the built ones.</summary>
    public static SceneTable Build(IEnumerable<IMiniGame> games) => DialogShowcase.AddTo(new SceneTable()
        .Add(BootScene.Name, BootScene.BuildIndex, BootScene.Build)
        .Add(StartScene.Name, StartScene.BuildIndex, StartScene.Build)
        .AddGames(games)
        .Add(DrawingShowcase.Name, DrawingShowcase.BuildIndex, DrawingShowcase.Build)
        .Add(WidgetShowcase.Name, WidgetShowcase.BuildIndex, WidgetShowcase.Build));
}
