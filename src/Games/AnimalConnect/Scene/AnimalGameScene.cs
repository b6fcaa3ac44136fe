/*
 * Assembles the playing scene by creating objects and filling in one another's fields. Board and
 * GameController share one host object, while a separate object is the parent under which the tray
 * hangs. The board, controller and path refer to each other, so each is created before the links
 * to it are set, and the buttons come last because they are stored on the finished controller.
 */
using System.Numerics;
using Platform;
using Shell.Style;

namespace Mini_AnimalConnect;

/// <summary>Builds the game scene: camera, the controller and board, tile and marker templates, the path and the buttons.</summary>
public static class AnimalGameScene
{
    public const string BoardObjectName = "Board";

    public static void Build(SceneBuilder scene)
    {
        var camera = Camera.Create("Main Camera", 8.5f);
        camera.BackgroundColor = Palette.Background;

        var host = scene.Create(GameController.ObjectName);
        var board = host.AddComponent<Board>();
        var game = host.AddComponent<GameController>();
        game.audioSource = host.AddComponent<AudioSource>();
        (game.correctSound, game.incorrectSound, game.startGameSound, game.winSound) =
            (AnimalConnectSounds.Correct, AnimalConnectSounds.Incorrect, AnimalConnectSounds.Start, AnimalConnectSounds.Win);
        game._board = board;

        var shown = scene.Create(BoardObjectName);
        game.board = shown;
        board.boardObject = shown.Transform;
        board.backdrop = new SceneObject("Tray", shown.Transform).AddComponent<SpriteRenderer>();
        board.view = camera;
        board.itemSprites = AnimalConnectArt.Faces;
        board.itemTemplate = TileTemplate(scene);

        var path = scene.Create(Path.ObjectName).AddComponent<Path>();
        path.pointTemplate = MarkerTemplate(scene);
        path.gameController = game;
        board.path = path;

        AnimalGameHud.Build(game);
    }

    /// <summary>
    /// The template is switched off, so it is neither seen nor hit itself. Its collider is one unit
    /// square, and the first face is only its initial picture.
    /// </summary>
    private static Item TileTemplate(SceneBuilder scene)
    {
        var root = scene.Create("Item");
        var item = root.AddComponent<Item>();
        root.AddComponent<BoxCollider2D>().Size = Vector2.One;
        var picture = new SceneObject("Picture", root.Transform).AddComponent<SpriteRenderer>();
        picture.Sprite = AnimalConnectArt.Faces[0];
        item.itemBackground = picture;
        root.SetActive(false);
        return item;
    }

    /// <summary>
    /// Switched off like the tile template; the path receives it as its pointTemplate.
    /// </summary>
    private static SpriteRenderer MarkerTemplate(SceneBuilder scene)
    {
        var marker = scene.Create("Point").AddComponent<SpriteRenderer>();
        marker.Sprite = AnimalConnectArt.Marker;
        marker.SceneObject.SetActive(false);
        return marker;
    }
}
