/*
 * Assembles the game's objects in code and links them by setting public fields. Build makes the
 * camera, the saved values and the music, then the grid and holder, then the InitializerScripts
 * that receives the board's measures and templates, and last the controller and its canvas. The
 * order matters at the end: MergeDropHud.Build reads the controller's grid, so the controller's
 * fields are filled first. Cells, tiles and skill effects are prepared once as templates under an
 * inactive parent.
 */
using System.Numerics;
using Platform;
using Shell.Style;

/// <summary>Builds the merge game's scene: camera, saved values, music, the grid's templates, the holder, the screens and the controller.</summary>
internal static class MergeDropScene
{
    public const float CameraSize = 8;
    /// <summary>
    /// MergeDropBoard turns row and column into an index with Columns: row 4, column 2 is 4 * 5 + 2
    /// = 22. GamePlayManager.EntryCells holds its own 5, and GridOrigin counts on five columns, so
    /// a new width must change all of them.
    /// </summary>
    public const int Columns = 5, Rows = 7;
    public const float Step = 1.4f;
    /// <summary>
    /// With cells Step apart, five columns run from x = -2.8 to 2.8, centred on 0, and seven rows
    /// from y = 2.9 down to -5.5.
    /// </summary>
    public static readonly Vector3 GridOrigin = new(-2 * Step, 2.9f, 0);
    public static readonly Vector3 HolderAt = new(0, 5.15f, 0);
    /// <summary>
    /// Higher orders are drawn on top: a number over its tile, a tile over its cell, and an effect
    /// over them all.
    /// </summary>
    private const int CellOrder = 0, TileOrder = 2, LabelOrder = 3, EffectOrder = 10;

    public static void Build(SceneBuilder scene)
    {
        var camera = Camera.Create("Main Camera", CameraSize);
        camera.BackgroundColor = Palette.Background;
        var fit = camera.SceneObject.AddComponent<CameraZoomToFit>();
        fit.view = camera;
        // The area CameraZoomToFit keeps in view. A view only 8 units wide at size 8 is widened to
        // 9 / 8 * 8 = 9.
        fit.boundToFit = new Bounds(Vector3.Zero, new Vector3(9, 16, 0));

        scene.Create("GameManager").AddComponent<haikhongbontam.GameManager>();
        BuildMusic(scene);

        var templates = scene.Create("Templates");
        // Keeps the templates below it from being drawn or tapped, while copies placed under
        // another parent can be active.
        templates.SetActive(false);
        var grid = scene.Create("Grid").Transform;
        grid.Position = GridOrigin;
        var holderTray = scene.Create("HolderTray").AddComponent<SpriteRenderer>();
        holderTray.Sprite = MergeDropArt.Holder;
        holderTray.Transform.Position = HolderAt;
        var holder = scene.Create("NewTileHolder").Transform;
        holder.Position = HolderAt;

        var builder = scene.Create("Initializer").AddComponent<InitializerScripts>();
        builder.GirdTileNumber = [2, 4, 8, 16];
        builder.TileColorNumberWises = MergeDropArt.Tiles;
        builder.gridMainParent = grid;
        builder.gridtileTemplatesObjArry = [CellTemplate(templates.Transform)];
        builder.gridRowXOffset = Step;
        // Negative because row 0 is the top row and later rows lie lower on the screen.
        builder.gridColorumYOffset = -Step;
        builder.Row = Rows;
        builder.Colom = Columns;
        builder.NewTileHolderParent = holder;
        builder.playerTileObject = TileTemplate(templates.Transform);
        // The next tile waits unseen in the holder; only the bought preview shows it.
        builder.playerTileSpawninglocalPosArr = [Vector3.Zero, Vector3.Zero];
        builder.playerTileScaleArry = [Vector3.One, new Vector3(0, 0, 1)];

        var game = scene.Create("GamePlayManager").AddComponent<GamePlayManager>();
        game.newTileSpawnHolder = holder;
        game.gridTilesParent = grid;
        game.initializerScripts = builder;
        MergeDropHud.Build(game, EffectTemplate(templates.Transform));
    }

    private static void BuildMusic(SceneBuilder scene)
    {
        var music = scene.Create("MusicManager").AddComponent<haikhongbontam.MusicManager>();
        music.audioSource = music.SceneObject.AddComponent<AudioSource>();
        // Only this source is turned down to half; audioSource1 keeps its default volume.
        music.audioSource.Volume = 0.5f;
        music.audioSource1 = music.SceneObject.AddComponent<AudioSource>();
        music.backgroundMusic = MergeDropSounds.Background;
        music.buttonClickSound = MergeDropSounds.Click;
        music.buttonBuyShop = MergeDropSounds.Buy;
        music.dropSound = MergeDropSounds.Drop;
        music.skillBomb = MergeDropSounds.Bomb;
        music.skillX2 = MergeDropSounds.Doubling;
        music.skillHammer = MergeDropSounds.Hammer;
        music.gameOver = MergeDropSounds.GameOver;
    }

    private static SceneObject CellTemplate(Transform store)
    {
        var cell = new SceneObject("Cell", store);
        var picture = cell.AddComponent<SpriteRenderer>();
        picture.Sprite = MergeDropArt.Cell;
        picture.SortingOrder = CellOrder;
        var script = cell.AddComponent<GridTileScripts>();
        script.hitArea = cell.AddComponent<PointerArea>();
        // As wide as the distance between cells, so neighbouring tap areas meet without a gap or
        // an overlap. The controller switches these areas off through hitArea when the game ends.
        script.hitArea.Size = new Vector2(Step);
        return cell;
    }

    private static TileScripts TileTemplate(Transform store)
    {
        var tile = new SceneObject("Tile", store);
        var script = tile.AddComponent<TileScripts>();
        script.picture = tile.AddComponent<SpriteRenderer>();
        script.picture.SortingOrder = TileOrder;
        // TileScripts.Label looks for the number at the first child of the first child. Another
        // object placed ahead of Face or Number would make it find no label, and Show would then
        // skip the text without an error.
        var face = new SceneObject("Face", tile.Transform);
        var label = new SceneObject("Number", face.Transform).AddComponent<TextLabel>();
        label.FontSize = 0.5f;
        label.Color = Color.White;
        label.SortingOrder = LabelOrder;
        return script;
    }

    private static SceneObject EffectTemplate(Transform store)
    {
        var fx = new SceneObject("SkillFx", store);
        var picture = fx.AddComponent<SpriteRenderer>();
        picture.Sprite = MergeDropArt.Burst;
        picture.SortingOrder = EffectOrder;
        fx.AddComponent<SkillEffect>();
        return fx;
    }
}
