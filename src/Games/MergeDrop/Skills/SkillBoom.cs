using Platform;

/// <summary>The bomb: once armed, a tap on a tile removes every tile of that number.</summary>
internal sealed class SkillBoom : SkillBase
{
    public override void ToggleSkill() => Toggle(g => g.isBombSkillded, (g, on) => g.isBombSkillded = on);

    public override void ActiveSkill()
    {
        base.ActiveSkill();
        if (Game is { } game) game.isBombSkillded = true;
    }

    public override void DisableSkill()
    {
        base.DisableSkill();
        if (Game is { } game) game.isBombSkillded = false;
    }

    /// <summary>The cells whose tile carries <paramref name="numberTile"/>, in index order.</summary>
    public List<GridTileScripts> CheckTileBoom(int numberTile)
    {
        var found = new List<GridTileScripts>();
        if (Game?.gridTilesParent is not { } grid) return found;
        foreach (var child in grid.Children)
            if (child.GetComponent<GridTileScripts>() is { Tile.TileNumber: var n } cell && n == numberTile) found.Add(cell);
        return found;
    }

    public void Bombing(int numberTile)
    {
        haikhongbontam.MusicManager.instance?.PlaySoundBomb();
        foreach (var cell in CheckTileBoom(numberTile))
            if (cell.Tile is { } tile) RemoveTile(cell, tile);
        DisableSkill();
    }
}
