/*
 * Assembles the whole scene in code, in dependency order. Build makes the camera first, then an
 * inactive root for the templates and another for the game layer, and fills the fields of
 * BoardManager and DestroyManager with them. The remaining managers follow on one object, and
 * BlockPuzzleUi comes last because it binds buttons to them. The private helpers each create one
 * piece of the scene and return it for Build to wire up, except Audio, which only adds components
 * to its host.
 */
using System.Numerics;
using DesignPattern;
using Platform;
using Shell.Style;

namespace GameAdd_BlockPuzzle;

/// <summary>Builds the block puzzle's scene: camera, board, tray templates, popups, sounds and the interface.</summary>
public static class BlockPuzzleScene
{
    public const string Name = ScenesManager.SceneName;
    /// <summary>The camera sits over the 10 x 10 board's middle, low enough to leave room for the tray.</summary>
    public static readonly Vector3 CameraPosition = new(4.5f, 2f, -10);

    public static void Build(SceneBuilder scene)
    {
        var camera = Camera.Create();
        camera.BackgroundColor = Palette.Background;
        // The height also places the tray: GameScaler.GetBlockY takes 4.5 off the camera's y, so 2
        // gives -2.5, below the board's bottom row at 0.
        camera.Transform.Position = CameraPosition;
        // Sets the size at once, while GameScaler applies it again on start and on rotation. A
        // 1080 x 1920 screen has an aspect of 1.78, above the tablet limit, so the half height is
        // 1.78 * 5.85, about 10.4.
        camera.OrthographicSize = GameScaler.GetOrthographicSize();
        camera.SceneObject.AddComponent<GameScaler>();

        var templates = new SceneObject("Templates");
        // Whatever is built under this root stays inactive with it, so the templates neither show
        // nor start their timers.
        templates.SetActive(false);

        var game = new SceneObject("Game");
        game.SetActive(false);
        // The managers live outside the game layer, which stays inactive until a board is chosen.
        var boardObject = new SceneObject("Board");
        var board = boardObject.AddComponent<BoardManager>();
        var destroyer = boardObject.AddComponent<DestroyManager>();
        destroyer.mainCamera = camera;
        board.gameLayer = game.Transform;
        board.boardLayer = new SceneObject("Board tiles", game.Transform).Transform;
        board.boardColor = BlockPuzzleArt.BoardCell;
        board.highlightColor = BlockPuzzleArt.Highlight;
        board._spritesBlock = [.. BlockPuzzleArt.Blocks];
        board.boardTileTemplate = BoardTileTemplate(templates.Transform);
        // The templates keep the order of the shape table, so an index means the same shape in
        // both; the 8 x 8 list has its own templates and its own indices.
        board.blockTemplates = [.. PieceShapes.TenByTen.Select(s => PieceTemplates.Build(s, templates.Transform))];
        board.blockTemplates8x8 = [.. PieceShapes.EightByEight.Select(s => PieceTemplates.Build(s, templates.Transform))];
        board.blockTemplatesRevive = PieceTemplates.Build(PieceShapes.Revive, templates.Transform);
        board.boardBG = BoardLines(game.Transform);
        destroyer._templates_Great = LinePopups.Build("Great", Palette.Positive, templates.Transform);
        destroyer._templates_Good = LinePopups.Build("Good", Palette.Accent, templates.Transform);
        destroyer._templates_Excellent = LinePopups.Build("Excellent", Palette.Warning, templates.Transform);

        var managers = new SceneObject("Managers");
        // The line popups are pooled here, with the scene.
        managers.AddComponent<PoolingObject>();
        managers.AddComponent<InputManager>();
        var gameManager = managers.AddComponent<GameManager>();
        Audio(managers);

        var scenes = managers.AddComponent<ScenesManager>();
        scenes.gameLayer = game;
        scenes._boardMgr = board;
        // Needs both managers to exist already: it stores panels and labels in their fields and
        // registers their methods as click handlers.
        BlockPuzzleUi.Build(scenes, gameManager);
    }

    private static SpriteRenderer BoardTileTemplate(Transform parent)
    {
        var tile = new SceneObject("Board tile", parent).AddComponent<SpriteRenderer>();
        tile.Sprite = BlockPuzzleArt.BoardCellSprite;
        tile.SortingOrder = BoardManager.BoardTileSortingOrder;
        return tile;
    }

    /// <summary>The board's frame and the grooves between its cells, centred on the 10 x 10 board; the small board scales them.</summary>
    private static BoardBG BoardLines(Transform parent)
    {
        var holder = new SceneObject("Board lines", parent);
        // Cell centres run from 0 to 9, so the middle of the board is 4.5; for the small board
        // they run from 0 to 7, hence the 3.5 in localpos8x8.
        holder.Transform.LocalPosition = new Vector3(4.5f, 4.5f, 0);
        var lines = holder.AddComponent<BoardBG>();
        lines._parent = holder.Transform;
        lines._range = 1;
        // Undoes the 0.8 scale of the small board: a local distance of 1.25 times 0.8 is again 1
        // unit, one cell.
        lines._range8x8 = 1 / 0.8f;
        lines.localscale8x8 = new Vector3(0.8f, 0.8f, 1);
        lines.localpos8x8 = new Vector3(3.5f, 3.5f, 0);

        var frame = new SceneObject("Frame", holder.Transform).AddComponent<SpriteRenderer>();
        frame.Sprite = BlockPuzzleArt.BoardFrame;
        frame.Color = BlockPuzzleArt.BoardBackground;
        // Orders the layers: the frame lies at the back, the grooves one step above it and the
        // board tiles one above those.
        frame.SortingOrder = BoardManager.BoardTileSortingOrder - 2;
        // Goes 0.36 past the ten cells to leave a rim; scaled by 0.8 it becomes about 8.29 for
        // eight cells.
        frame.Transform.LocalScale = new Vector3(10.36f, 10.36f, 1);

        lines._templatesCollum = Line(holder.Transform, "Column line", new Vector2(0.06f, 10));
        lines._templatesRow = Line(holder.Transform, "Row line", new Vector2(10, 0.06f));
        lines._sprite = [lines._templatesCollum, lines._templatesRow];
        return lines;
    }

    private static SpriteRenderer Line(Transform parent, string name, Vector2 size)
    {
        var line = new SceneObject(name, parent).AddComponent<SpriteRenderer>();
        line.Sprite = BlockPuzzleArt.Pixel;
        // Starts fully transparent, so a line stays unseen until its alpha is raised.
        line.Color = BlockPuzzleArt.GridLine.WithAlpha(0);
        line.SortingOrder = BoardManager.BoardTileSortingOrder - 1;
        var unit = BlockPuzzleArt.Pixel.WorldSize;
        // Dividing by the sprite's own size makes the size argument count in units of the parent:
        // a sprite 0.5 wide that should be 10 long gets a scale of 20.
        line.Transform.LocalScale = new Vector3(size.X / unit.X, size.Y / unit.Y, 1);
        return line;
    }

    private static void Audio(SceneObject host)
    {
        // The three sources share one object and have no names, so their order (music, block,
        // destroy) and their clips are what tells them apart. All are in place before AudioManager
        // is added.
        var music = host.AddComponent<AudioSource>();
        music.Clip = BlockPuzzleSounds.Music;
        music.Loop = true;
        music.PlayOnAwake = true;
        music.Volume = 0.5f;
        host.AddComponent<AudioSource>().Clip = BlockPuzzleSounds.Block;
        host.AddComponent<AudioSource>().Clip = BlockPuzzleSounds.Destroy;
        host.AddComponent<AudioManager>()._clipBlockSound = [.. BlockPuzzleSounds.Lines];
    }
}
