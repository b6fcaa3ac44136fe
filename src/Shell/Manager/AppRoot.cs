using DesignPattern;
using Platform;

namespace Shell;

/// <summary>
/// The first scene's content: the event bus, and the app root that carries the app manager with every shell
/// manager that must outlive the first scene. The app manager comes last so the others exist when it starts up.
/// </summary>
public static class AppRoot
{
    public const string BootSceneName = "Boot";
    public const int BootBuildIndex = 0;

    public static GameMgr Build()
    {
        ViewTemplates.Register();
        new SceneObject(nameof(Observer)).AddComponent<Observer>();
        new SceneObject(nameof(TrackingFirstOpen)).AddComponent<TrackingFirstOpen>();
        var root = new SceneObject(nameof(GameMgr));
        root.AddComponent<SaveFailureNotice>();
        root.AddComponent<DataAPIController>();
        root.AddComponent<ConfigMgr>();
        root.AddComponent<AdMgr>();
        root.AddComponent<BannerAds>();
        root.AddComponent<GDPRScript>();
        var analytics = root.AddComponent<AnalyticsMgr>();
        root.AddComponent<SoundMgr>()._audio_ButtonsClick = ClickSound.Create();
        LoadingScreen.Build(root.Transform);
        ViewCanvas.Build(root.Transform);
        DialogCanvas.Build(root.Transform);
        var app = root.AddComponent<GameMgr>();
        analytics.DelayAction = app.OnDeLayAction;
        return app;
    }
}
