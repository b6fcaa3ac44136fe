using System.Numerics;
using App.Scenes.Developer;
using Platform;

namespace App.Scenes;

/// <summary>Every scene of the app with its build index; the first one is where the app starts.</summary>
public static class SceneCatalog
{
    public static SceneTable Build(Vector2 screenSize) => new SceneTable()
        .Add(PlaceholderScene.Name, 0, scene => PlaceholderScene.Build(scene, screenSize))
        .Add(DrawingShowcase.Name, DrawingShowcase.BuildIndex, DrawingShowcase.Build);
}
