using Platform;
using Shell.Style;

namespace GameAdd_WaterSort;

/// <summary>Builds the water-sort scene: camera and background, the level files' reader, the tubes' manager, the play panel and the win flow.</summary>
public static class WaterSortScene
{
    /// <summary>The registry's scene name of the game.</summary>
    public const string Name = "GameAdd_WaterSort";
    public const float DistanceBetweenHolders = 1.5f;

    public static void Build(SceneBuilder scene)
    {
        Camera.Create().BackgroundColor = Palette.Background;
        WorldPieces.Background();
        new SceneObject(nameof(AudioManager)).AddComponent<AudioManager>();
#if DEBUG
        new SceneObject(nameof(ScreenShotManager)).AddComponent<ScreenShotManager>();
#endif
        var templates = new SceneObject("Templates");

        var canvas = Ui.Canvas("WaterSortCanvas", null, 0);
        var panel = PlayPanelBuilder.Build(canvas.Transform);

        var game = new SceneObject("LevelManager");
        var manager = game.AddComponent<LevelManager>();
        manager._minXDistanceBetweenHolders = DistanceBetweenHolders;
        manager._holderTemplate = TubeTemplate.BuildHolder(templates.Transform);
        manager._winClip = WaterSortSounds.Win;
        manager.playPanel = panel;
        manager._tutorialBlur = WorldPieces.Overlay(templates.Transform);
        manager._handTouch = WorldPieces.Hand(templates.Transform);

        new SceneObject(nameof(UIManager)).AddComponent<UIManager>()._winEffect = WorldPieces.WinEffect(templates.Transform);
        new SceneObject(nameof(ResourceManager)).AddComponent<ResourceManager>()._levelStart = manager;
    }
}
