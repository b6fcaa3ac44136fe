using DesignPattern;
using Platform;
using Shell.Style;

namespace GameAdd_AirHockey;

/// <summary>
/// Builds the air hockey scene: the camera, the manager object (table control, match, score, effects, sound),
/// the hidden table, the effect templates and the canvas.
/// </summary>
public static class AirHockeyScene
{
    /// <summary>The registry's scene name of the game.</summary>
    public const string Name = "GameAdd_AirHockey";

    public static void Build(SceneBuilder scene)
    {
        var camera = Camera.Create(orthographicSize: TableGeometry.StartHalfHeight);
        camera.BackgroundColor = AirHockeyArt.Rail;

        var host = scene.Create(AirHockeyMgr.TableHostName);
        var controller = host.AddComponent<PlayerController>();
        var manager = host.AddComponent<AirHockeyMgr>();
        var score = host.AddComponent<Score>();
        var effects = host.AddComponent<EffectAirHockeyMgr>();
        host.AddComponent<PoolingObject>();
        var hud = host.AddComponent<HUD_AirHockeyMgr>();
        host.AddComponent<AudioSource>();
        var audio = host.AddComponent<AudioManager>();
        audio.puckCollision = AirHockeySounds.PuckCollision();
        audio.goal = AirHockeySounds.Goal();

        var table = scene.Create("PlayObject");
        new TableBuilder(table.Transform, controller).Build(score, audio);
        table.SetActive(false);

        manager._mainCamera = camera;
        manager._playObject = table;
        manager._playController = controller;
        manager._hudController = hud;
        manager._OthorSizeStart = TableGeometry.StartHalfHeight;
        manager._OthorSizePlay = TableGeometry.PlayHalfHeight;
        EffectTemplates.Build(scene, effects);
        HudBuilder.Build(hud, score);
    }
}
