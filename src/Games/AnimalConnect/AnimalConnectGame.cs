using Platform;
using Shell;

namespace Mini_AnimalConnect;

/// <summary>Animal connect as a module of the app: its menu scene (the registry's), its game scene, developer scenes and menu icon.</summary>
public sealed class AnimalConnectGame : IMiniGame
{
    public const string MenuSceneName = "GameAdd_AnimalConnect";
    public const string GameSceneName = "GameAdd_AnimalConnect_Game";

    public IReadOnlyList<GameScene> Scenes { get; } =
    [
        new(MenuSceneName, AnimalMenuScene.Build),
        new(GameSceneName, AnimalGameScene.Build),
    ];

    public IReadOnlyList<GameScene> DevScenes => AnimalConnectShowcase.Scenes;
    public MenuIcon Icon { get; } = new("icon_animalconnect", Picture);

    /// <summary>Two tiles joined by a path with two turns.</summary>
    private static Shape Picture(float s) =>
        Shape.RoundedRect(new RectF(0.2f * s, 0.2f * s, 0.22f * s, 0.22f * s), 0.05f * s)
            .Union(Shape.RoundedRect(new RectF(0.58f * s, 0.58f * s, 0.22f * s, 0.22f * s), 0.05f * s))
            .Union(MenuIcons.Bar(s, 0.31f, 0.42f, 0.31f, 0.69f))
            .Union(MenuIcons.Bar(s, 0.31f, 0.69f, 0.58f, 0.69f))
            .Union(Shape.Circle(new(0.31f * s, 0.31f * s), 0.05f * s).Minus(Shape.Circle(new(0.31f * s, 0.31f * s), 0.02f * s)));
}
