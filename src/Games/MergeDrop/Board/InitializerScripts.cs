using System.Numerics;
using Platform;

/// <summary>
/// Builds the board when the scene starts: the grid of cells row by row, the two-tile holder and the next-tile
/// preview; it also makes every new holder tile and owns the table from numbers to tile pictures.
/// </summary>
internal sealed class InitializerScripts : Component
{
    /// <summary>A new holder tile arrives this long after a drop.</summary>
    public const float RefillDelay = 0.5f;
    /// <summary>The numbers a new tile can carry are the first four entries.</summary>
    public const int NewTileChoices = 4;

    public int[] GirdTileNumber = [2, 4, 8, 16];
    public Sprite[] TileColorNumberWises = [];
    public Transform? gridMainParent;
    public SceneObject[] gridtileTemplatesObjArry = [];
    public float gridRowXOffset = 1, gridColorumYOffset = -1;
    public int Row = 7, Colom = 5;
    public float gridTParentTileScale = 1;
    public Transform? NewTileHolderParent;
    public TileScripts? playerTileObject;
    public Vector3[] playerTileSpawninglocalPosArr = [];
    public Vector3[] playerTileScaleArry = [];

    protected override void Start()
    {
        if (gridtileTemplatesObjArry.Length > 0) GenerateGrid(gridtileTemplatesObjArry[0], Row, Colom, gridRowXOffset, gridColorumYOffset);
        SpawnTileStart();
    }

    public void GenerateGrid(SceneObject TilePlacer, int Pr_numOfRow, int Pr_numOfCol, float xIncrementalValue, float yIncrementalValue)
    {
        if (gridMainParent is null) return;
        var index = 0;
        for (var r = 0; r < Pr_numOfRow; r++)
            for (var c = 0; c < Pr_numOfCol; c++)
            {
                var copy = SceneObject.Instantiate(TilePlacer);
                copy.Transform.SetParent(gridMainParent);
                var world = copy.Transform.Position;
                copy.Transform.LocalPosition = new Vector3(c * xIncrementalValue + world.X, r * yIncrementalValue + world.Y, 0);
                copy.Name = index.ToString(System.Globalization.CultureInfo.InvariantCulture);
                copy.SetActive(true);
                copy.GetComponent<GridTileScripts>()?.FindNeihbourForMe(index, Pr_numOfRow, Pr_numOfCol);
                index++;
            }
        gridMainParent.LocalScale = new Vector3(gridTParentTileScale);
    }

    public void SpawnTileStart()
    {
        MakeHolderTile();
        MakeHolderTile();
        if (GamePlayManager.GM_Instance is { } game) game.isReady = true;
        ShowPreview();
    }

    public void SpawnPlayerTile()
    {
        if (GamePlayManager.GM_Instance is { } game) game.isReady = true;
        MakeHolderTile();
        if (NewTileHolderParent is { ChildCount: > 0 } holder) PlaceInSlot(holder.GetChild(0), 0);
        ShowPreview();
    }

    /// <summary>The picture of <paramref name="tileNumber"/> when it is a power of two from 2 to 2048, else none.</summary>
    public Sprite? GetTileColorAtNumberWise(int tileNumber)
    {
        if (tileNumber < 2 || (tileNumber & (tileNumber - 1)) != 0) return null;
        var entry = System.Numerics.BitOperations.Log2((uint)tileNumber) - 1;
        return entry < TileColorNumberWises.Length && entry <= 10 ? TileColorNumberWises[entry] : null;
    }

    private void MakeHolderTile()
    {
        if (NewTileHolderParent is not { } holder || playerTileObject is null) return;
        var tile = SceneObject.Instantiate(playerTileObject, null, holder);
        tile.SceneObject.SetActive(true);
        PlaceInSlot(tile.Transform, holder.ChildCount - 1);
        var k = Rand.Range(0, Math.Min(NewTileChoices, GirdTileNumber.Length));
        // The picture goes by position in the table, not through the number.
        tile.Show(GirdTileNumber[k], k < TileColorNumberWises.Length ? TileColorNumberWises[k] : null);
    }

    private void PlaceInSlot(Transform tile, int slot)
    {
        if (slot < playerTileSpawninglocalPosArr.Length) tile.LocalPosition = playerTileSpawninglocalPosArr[slot];
        if (slot < playerTileScaleArry.Length) tile.LocalScale = playerTileScaleArry[slot];
    }

    private void ShowPreview()
    {
        if (NewTileHolderParent is not { ChildCount: > 1 } holder || holder.GetChild(1).GetComponent<TileScripts>() is not { } next) return;
        GamePlayManager.GM_Instance?.uiGamePlayCtrl?.ShowNextBlock(next.TileNumber, GetTileColorAtNumberWise(next.TileNumber));
    }
}
