using System.Numerics;
using Platform;
using Shell.Style;

namespace Pelmora;

/// <summary>Builds the tile match scene: camera, tray, tile template, the level label and tool buttons, the level files and the controller.</summary>
public static class TileMatchScene
{
    /// <summary>The registry's scene name of the game.</summary>
    public const string Name = "GameAdd_TileMatch";
    /// <summary>Half the camera's height in world units: the board above, the tray and the buttons below.</summary>
    public const float CameraSize = 8;
    private const float TrayDepth = 10;

    public static void Build(SceneBuilder scene)
    {
        var camera = Camera.Create("Main Camera", CameraSize);
        camera.BackgroundColor = Palette.Background;
        camera.SceneObject.AddComponent<CameraFit>().view = camera;

        var tray = scene.Create("Tray").AddComponent<SpriteRenderer>();
        tray.Sprite = TileMatchArt.Tray;
        tray.Transform.Position = new Vector3(0.125f, -4, TrayDepth);

        var levels = scene.Create("LevelConvert").AddComponent<LevelConvert>();
        levels.LevelData = TileMatchLevelFiles.LoadAll();

        var sounds = scene.Create("SoundMgr").AddComponent<SoundMgr>();
        sounds.audioSource = sounds.SceneObject.AddComponent<AudioSource>();
        sounds.audioClipsPress = TileMatchSounds.Press;
        sounds.audioClipsMatched = TileMatchSounds.Matched;
        sounds.audioClipsHelp = TileMatchSounds.Help;

        var game = scene.Create("GameMgr").AddComponent<GameMgr>();
        game.TileObject = TileTemplate(scene);
        game.SpTileArr = TileMatchArt.Faces;
        game.boardRoot = scene.Create("Board").Transform;
        TileMatchHud.Build(game);
    }

    private static TileView TileTemplate(SceneBuilder scene)
    {
        var root = scene.Create("Tile");
        var tile = root.AddComponent<TileView>();
        tile.frame = root.AddComponent<SpriteRenderer>();
        tile.frame.Sprite = TileMatchArt.Frame;
        var face = new SceneObject("Face", root.Transform);
        face.Transform.LocalPosition = new Vector3(0, 0.04f, -0.01f);
        tile.face = face.AddComponent<SpriteRenderer>();
        tile.face.Sprite = TileMatchArt.Faces[0];
        tile.hitBox = root.AddComponent<BoxCollider2D>();
        tile.hitBox.Size = new Vector2(TileGeometry.HitSize);
        root.SetActive(false);
        return tile;
    }
}
