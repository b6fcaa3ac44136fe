using Platform;
using Shell;

namespace MiniGame_Snooker;

/// <summary>Snooker as a module of the app: its table scene, developer scenes and menu icon.</summary>
public sealed class SnookerGame : IMiniGame
{
    public SnookerGame() => SnookerArt.StartPainting();

    public IReadOnlyList<GameScene> Scenes { get; } = [new(SnookerScene.Name, SnookerScene.Build)];
    public IReadOnlyList<GameScene> DevScenes => SnookerShowcase.Scenes;
    public MenuIcon Icon { get; } = new("icon_snooker", Picture);

    /// <summary>A cue reaching for a ball in front of a small rack.</summary>
    private static Shape Picture(float s) =>
        MenuIcons.Bar(s, 0.2f, 0.8f, 0.5f, 0.5f)
            .Union(Shape.Circle(new(0.6f * s, 0.4f * s), 0.075f * s))
            .Union(Shape.Ring(new(0.76f * s, 0.26f * s), 0.03f * s, 0.07f * s));
}
