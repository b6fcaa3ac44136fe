using System.Numerics;
using Platform;

namespace GameAdd_BlockPuzzle;

/// <summary>
/// The board and the tray: the background cells, the grid of placed cells, the three tray pieces, the fit test
/// of each and the line preview under a held piece.
/// </summary>
public sealed class BoardManager : Component
{
    public const int BLOCKS_AMOUNT = TrayRules.Slots;
    public const int BoardTileSortingOrder = 0;

    public static BoardManager? ins;
    /// <summary>N of the board; 8 until a mode is chosen.</summary>
    public static int BOARD_SIZE = 8;
    public static int BLOCK_TEMPLATES_AMOUNT = PieceShapes.TemplatesInPlay10x10;

    public List<Sprite> _spritesBlock = [];
    public BoardBG? boardBG;
    public SpriteRenderer? boardTileTemplate;
    public Block? blockTemplatesRevive;
    public List<Block> blockTemplates = [];
    public List<Block> blockTemplates8x8 = [];
    public Transform? gameLayer;
    public Transform? boardLayer;
    public Color boardColor = Color.White;
    public Color highlightColor = Color.White;

    public float boardTileScale;
    public float scaledBlockTileScale;
    public SpriteRenderer[,] boardTiles = new SpriteRenderer[0, 0];
    public BoardCells<BlockTile> boardBlocks = new(1);
    public Block?[] blocks = new Block?[BLOCKS_AMOUNT];

    public DestroyManager Destroyer => GetComponent<DestroyManager>()!;

    protected override void Awake()
    {
        // Each scene load registers its own; an instance left from an unloaded world never answers.
        ins = this;
        // Each scene load starts before a mode is chosen.
        BOARD_SIZE = 8;
        BLOCK_TEMPLATES_AMOUNT = PieceShapes.TemplatesInPlay10x10;
    }

    /// <summary>The gaps between cells, from the screen's size at the moment the board is made.</summary>
    private void MeasureGaps()
    {
        boardTileScale = 1 - GameScaler.ScreenToWorld(GameScaler.BOARD_TILE_DISTANCE);
        scaledBlockTileScale = 1 - GameScaler.ScreenToWorld(GameScaler.SCALED_BLOCK_TILE_DISTANCE) / GameScaler.SCALED_BLOCK_SCALE;
    }

    protected override void OnDestroy()
    {
        if (ins == this) ins = null;
    }

    /// <summary>Makes the board of the current size, moves the camera for the small board and fills the tray.</summary>
    public void OnInit()
    {
        var n = BOARD_SIZE;
        var template = boardTileTemplate ?? throw new InvalidOperationException("the board has no cell template");
        Destroyer.OnInit();
        MeasureGaps();
        boardTiles = new SpriteRenderer[n, n];
        boardBlocks = new BoardCells<BlockTile>(n);
        for (var y = 0; y < n; y++)
            for (var x = 0; x < n; x++)
            {
                var tile = SceneObject.Instantiate(template, new Vector3(x, y, 0), boardLayer);
                tile.SceneObject.SetActive(true);
                tile.Transform.LocalScale = new Vector3(boardTileScale, boardTileScale, 1);
                tile.Color = boardColor;
                boardTiles[x, y] = tile;
            }
        if (n == 8 && Camera.Main is { } camera) camera.Transform.Position += new Vector3(-1, -1, 0);
        for (var i = 0; i < BLOCKS_AMOUNT; i++) blocks[i] = SpawnBlock(i, RandomTemplate(), null);
        boardBG?.OnInit();
    }

    public IReadOnlyList<Block> CurrentTemplates => BOARD_SIZE == 10 ? blockTemplates : blockTemplates8x8;

    public int RandomTemplate() => TrayRules.DrawTemplate(Rand.Source, BLOCK_TEMPLATES_AMOUNT);

    /// <summary>A piece for tray index <paramref name="slot"/>, from <paramref name="template"/> or the x-th template of the board.</summary>
    public Block SpawnBlock(int slot, int x, Block? template)
    {
        template ??= CurrentTemplates[x];
        if (_spritesBlock.Count == 0) throw new InvalidOperationException("the board has no block sprites");
        var block = SceneObject.Instantiate(template, null, gameLayer);
        block.SceneObject.SetActive(true);
        block.baseScale = boardTileScale;
        block.scaledScale = scaledBlockTileScale;
        block.ScaleTiles(block.scaledScale);
        block.SetBasePosition(slot, true);
        block.ChangeSprite(_spritesBlock[Rand.Range(0, _spritesBlock.Count)], true);
        return block;
    }

    /// <summary>Refills the tray after the piece of <paramref name="slot"/> was placed: the rest slide left, a new one comes in on the right.</summary>
    public void MoveBlocks(int slot)
    {
        foreach (var k in TrayRules.ShiftLeft(blocks, slot))
            if (blocks[k] is { } moved) SlideTo(moved, k);
        var arriving = SpawnBlock(TrayRules.ArrivalSlot, RandomTemplate(), null);
        blocks[BLOCKS_AMOUNT - 1] = arriving;
        SlideTo(arriving, BLOCKS_AMOUNT - 1);
    }

    private static void SlideTo(Block block, int slot)
    {
        block.SetBasePosition(slot, false);
        block.Move(0.2f, block.basePosition);
    }

    public bool IsInRange(Vector2 o, Vector2 e) => FitTest.IsInRange(BOARD_SIZE, o, e);

    public bool IsEmpty(Block? block, Vector2 o) => FitTest.IsEmpty(boardBlocks, block, o);

    public bool CheckBlock(int slot) => blocks[slot] is { } block && FitTest.Fits(boardBlocks, block);

    public int GetEmptyFieldsAmount() => boardBlocks.EmptyCount();

    /// <summary>Marks which tray pieces fit; when none does, the no-move handling runs.</summary>
    public void CheckSpace(bool justLoaded)
    {
        if (MarkFit() == BLOCKS_AMOUNT) GameManager.ins?.OnNoMove(justLoaded);
    }

    /// <summary>Pieces that fit nowhere turn half transparent and cannot be picked up; returns how many.</summary>
    public int MarkFit()
    {
        var unfit = 0;
        for (var i = 0; i < BLOCKS_AMOUNT; i++)
        {
            if (blocks[i] is not { } block) continue;
            var fits = CheckBlock(i);
            block.movable = fits;
            block.ChangeColor(block.GetColor().WithAlpha(fits ? 1 : 0.5f));
            if (!fits) unfit++;
        }
        return unfit;
    }

    /// <summary>A granted revive: three single cells in place of the tray.</summary>
    public void OnResetBlocks()
    {
        var revive = blockTemplatesRevive ?? throw new InvalidOperationException("the board has no revive template");
        for (var i = 0; i < BLOCKS_AMOUNT; i++)
        {
            if (blocks[i] is { } old) SceneObject.Destroy(old.SceneObject);
            blocks[i] = SpawnBlock(i, -1, revive);
        }
    }

    /// <summary>The tray refilled from random templates, for a new game.</summary>
    public void RefillTray()
    {
        for (var i = 0; i < BLOCKS_AMOUNT; i++)
        {
            if (blocks[i] is { } old) SceneObject.Destroy(old.SceneObject);
            blocks[i] = SpawnBlock(i, RandomTemplate(), null);
        }
    }

    /// <summary>The full-line check after a placement or a board load.</summary>
    public void CheckBoard(bool onAwake)
    {
        var destroyer = Destroyer;
        destroyer.SetDestroy();
        for (var x = 0; x < BOARD_SIZE; x++) CheckVLine(x, false, null);
        for (var y = 0; y < BOARD_SIZE; y++) CheckHLine(y, false, null);
        if (destroyer.destroyedLines == 0) CheckSpace(onAwake);
        else StartRoutine(destroyer.DestroyAllBlocks());
    }

    /// <summary>Previews the lines the held piece would complete where it is now.</summary>
    public void HighlightBlocks(Block held)
    {
        var f = held.GetFirstCoords();
        for (var x = f.X; x < f.X + held.size.X; x++) CheckVLine(x, true, held);
        for (var y = f.Y; y < f.Y + held.size.Y; y++) CheckHLine(y, true, held);
    }

    /// <summary>Column x: with <paramref name="preview"/> shows the held piece's look on a column it would fill, else marks a full one.</summary>
    public void CheckVLine(int x, bool preview, Block? held)
    {
        if (x < 0 || x >= BOARD_SIZE) return;
        if (!preview)
        {
            if (LineRules.IsColumnFull(boardBlocks, x)) Destroyer.PrepareToDestroy(x, true);
            return;
        }
        if (held is not null && LineRules.IsColumnFull(WithHeld(held), x))
            for (var y = 0; y < BOARD_SIZE; y++) boardBlocks[x, y]?.Fade(0, held.defaultSprite);
    }

    public void CheckHLine(int y, bool preview, Block? held)
    {
        if (y < 0 || y >= BOARD_SIZE) return;
        if (!preview)
        {
            if (LineRules.IsRowFull(boardBlocks, y)) Destroyer.PrepareToDestroy(y, false);
            return;
        }
        if (held is not null && LineRules.IsRowFull(WithHeld(held), y))
            for (var x = 0; x < BOARD_SIZE; x++) boardBlocks[x, y]?.Fade(0, held.defaultSprite);
    }

    private BoardCells<BlockTile> WithHeld(Block held)
    {
        // A piece torn down mid-drag (a restart) may have lost tiles this frame: those cells count as not filled.
        var tiles = held.Tiles().ToDictionary(t => t.Child, t => t.Tile);
        return LineRules.WithPiece(boardBlocks, held, held.GetFirstCoords(), i => tiles.GetValueOrDefault(i));
    }
}
