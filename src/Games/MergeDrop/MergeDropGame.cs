using Platform;
using Shell;

/// <summary>The merge-number drop game as a module of the app: its scene, developer scenes and menu icon.</summary>
public sealed class MergeDropGame : IMiniGame
{
    public IReadOnlyList<GameScene> Scenes { get; } = [new(Canvas2048.SceneName, MergeDropScene.Build)];
    public IReadOnlyList<GameScene> DevScenes => MergeDropShowcase.Scenes;
    public MenuIcon Icon { get; } = new("icon_mergedrop", Picture);

    /// <summary>A tile falling onto two stacked tiles.</summary>
    private static Shape Picture(float s) =>
        Shape.RoundedRect(new RectF(0.38f * s, 0.16f * s, 0.24f * s, 0.24f * s), 0.05f * s)
            .Union(Shape.Polygon(new(0.44f * s, 0.44f * s), new(0.56f * s, 0.44f * s), new(0.5f * s, 0.52f * s)))
            .Union(Shape.RoundedRect(new RectF(0.38f * s, 0.56f * s, 0.24f * s, 0.24f * s), 0.05f * s))
            .Union(Shape.RoundedRect(new RectF(0.1f * s, 0.56f * s, 0.24f * s, 0.24f * s), 0.05f * s))
            .Union(Shape.RoundedRect(new RectF(0.66f * s, 0.56f * s, 0.24f * s, 0.24f * s), 0.05f * s));
}
