using Platform;
using Shell;

namespace GameAdd_AirHockey;

/// <summary>Air hockey as a module of the app: its scene, developer scenes and menu icon.</summary>
public sealed class AirHockeyGame : IMiniGame
{
    public IReadOnlyList<GameScene> Scenes { get; } = [new(AirHockeyScene.Name, AirHockeyScene.Build)];
    public IReadOnlyList<GameScene> DevScenes => AirHockeyShowcase.Scenes;
    public MenuIcon Icon { get; } = new("icon_airhockey", Picture);

    /// <summary>A mallet seen from above beside the puck.</summary>
    private static Shape Picture(float s) =>
        Shape.Ring(new(0.42f * s, 0.58f * s), 0.1f * s, 0.2f * s)
            .Union(Shape.Circle(new(0.42f * s, 0.58f * s), 0.06f * s))
            .Union(Shape.Circle(new(0.68f * s, 0.32f * s), 0.1f * s));
}
