using System.Numerics;
using Brisvane.Core;
using Brisvane.Game.Common;
using Brisvane.Game.UI;
using DesignPattern;
using Platform;

namespace Brisvane.Game.Scenes;

/// <summary>Building the board: tiles from the pools at their cells, the camera's view and the background tiles.</summary>
public sealed partial class GameScene
{
    /// <summary>Builds the board of <see cref="level"/> afresh (new colours where the file draws them) and starts the level.</summary>
    public void ResetLevelData()
    {
        if (level is null || gameConfig is null || gamePools is null) return;
        isLoser = gameStarted = applyingPenalty = suggestedMatch = false;
        SetBoosterMode(null);
        StopAllRoutines();
        countdownRoutine = null;
        suggestedMatchBlocks.Clear();
        accTime = 0;
        play = new LevelPlay(level, gameConfig, Rand.Range);
        gameUi?.SetLimit("");
        gameUi?.SetScore(0);

        gamePools.ResetAll();
        scoreTextPool?.Reset();
        int width = level.width, height = level.height;
        tileEntities = new SceneObject?[width * height];
        tilePositions = new Vector2[width * height];
        float stepX = blockWidth + horizontalSpacing, stepY = blockHeight + verticalSpacing;
        float spanX = stepX * (width - 1), spanY = stepY * (height - 1);
        for (int i = 0; i < tileEntities.Length; i++)
        {
            int c = i % width, r = i / width;
            tilePositions[i] = new Vector2(stepX * c - spanX / 2, -stepY * r + spanY / 2 + levelLocation.Y);
            if (play.Grid[i] is { } piece) tileEntities[i] = PlaceTile(piece, i, spawn: true);
        }
        if (mainCamera is not null)
            mainCamera.OrthographicSize = spanX * gameConfig.GetZoomLevel(Screen.Width, Screen.Height) * ((float)Screen.Height / Screen.Width) * 0.5f;
        StartGame();
    }

    /// <summary>A tile for the piece from its pool, at rest in the cell with its row's draw order.</summary>
    private SceneObject? PlaceTile(Piece piece, int cell, bool spawn)
    {
        if (gamePools!.PoolOf(piece) is not { } pool)
        {
            Log.Error($"Gem pop has no tiles for {piece}.");
            return null;
        }
        var tile = pool.GetObject();
        // A tile parked mid-fall by a rebuild must not finish that fall in its new cell.
        Tweens.KillId(tile);
        tile.Transform.Position = new Vector3(tilePositions[cell], 0);
        SetOrder(tile, cell);
        if (spawn) tile.GetComponent<TileEntity>()?.Spawn();
        return tile;
    }

    private void SetOrder(SceneObject tile, int cell)
    {
        if (tile.GetComponent<SpriteRenderer>() is { } sprite) sprite.SortingOrder = play!.Grid.Height - cell / play.Grid.Width;
    }

    private void Park(int cell)
    {
        if (tileEntities[cell] is not { } tile) return;
        tile.GetComponent<PooledObject>()?.pool?.ReturnObject(tile);
        tileEntities[cell] = null;
    }

    /// <summary>Lays a background tile under every cell that is not a hole, recycling the previous level's.</summary>
    public void CreateBackgroundTiles()
    {
        if (level is null || _templateBG is null) return;
        _backgroundTiles ??= new SceneObject("BackgroundTiles");
        foreach (var child in _backgroundTiles.Transform.Children.ToList())
        {
            PoolingObject.Instance.OnAddPooling(child.SceneObject);
            child.SetParent(null);
        }
        for (int i = 0; i < level.tiles.Count; i++)
        {
            if (level.tiles[i] is BlockTile { type: BlockType.Empty }) continue;
            var cell = PoolingObject.Instance.OnGetPool(_templateBG);
            cell.SetActive(true);
            if (cell.GetComponent<SpriteRenderer>() is not { } sprite)
            {
                sprite = cell.AddComponent<SpriteRenderer>();
                sprite.Sprite = GemPopArt.BackgroundCell;
                sprite.Color = backgroundColor;
                sprite.SortingOrder = -2;
            }
            cell.Transform.SetParent(_backgroundTiles.Transform);
            cell.Transform.Position = new Vector3(tilePositions[i], 0);
            cell.Transform.LocalScale = new Vector3(1 + horizontalSpacing, 1 + verticalSpacing, 1);
        }
    }
}
