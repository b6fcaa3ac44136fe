using Platform;
using Shell;

namespace GameAdd_DotConnect;

/// <summary>Dot connect as a module of the app: its pack menu (the registry's scene), its game scene, developer scenes, icon and level packs.</summary>
public sealed class DotConnectGame : IMiniGame
{
    public const string MenuSceneName = "GameAdd_DotConnect_Menu";
    public const string GameSceneName = "GameAdd_DotConnect_Game";

    public IReadOnlyList<GameScene> Scenes { get; } =
    [
        new(MenuSceneName, PackMenuScene.Build),
        new(GameSceneName, DotGameScene.Build),
    ];

    public IReadOnlyList<GameScene> DevScenes => DotConnectShowcase.Scenes;
    public MenuIcon Icon { get; } = new("icon_dotconnect", Picture);
    public string ResourceFolder => Datas.Folder;

    /// <summary>Two dots joined by a path with one bend, and a second short pair.</summary>
    private static Shape Picture(float s) =>
        Shape.Circle(new(0.28f * s, 0.3f * s), 0.08f * s)
            .Union(Shape.Circle(new(0.72f * s, 0.7f * s), 0.08f * s))
            .Union(MenuIcons.Bar(s, 0.28f, 0.3f, 0.28f, 0.7f))
            .Union(MenuIcons.Bar(s, 0.28f, 0.7f, 0.72f, 0.7f))
            .Union(Shape.Circle(new(0.5f * s, 0.3f * s), 0.06f * s))
            .Union(Shape.Circle(new(0.72f * s, 0.3f * s), 0.06f * s))
            .Union(MenuIcons.Bar(s, 0.5f, 0.3f, 0.72f, 0.3f));
}
