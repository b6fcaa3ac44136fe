/// <summary>The doubling: doubles the holder's current tile at once; the preview of the next one stays.</summary>
internal sealed class SkillX2 : SkillBase
{
    public override void ToggleSkill() => ActiveSkillX2();

    /// <summary>The bought doubling count is left as it is: using the skill is paid for by the ad.</summary>
    public void ActiveSkillX2()
    {
        haikhongbontam.MusicManager.instance?.PlaySoundX2();
        X2Tile();
    }

    public void X2Tile()
    {
        if (Game?.GetTopActiveTile() is not { } tile) return;
        PlayEffect(tile.Transform.Position);
        var number = tile.TileNumber * 2;
        tile.Show(number, Game.initializerScripts?.GetTileColorAtNumberWise(number));
    }
}
