/// <summary>The hammer: once armed, a tap on a tile removes that tile.</summary>
internal sealed class SkillHumer : SkillBase
{
    public override void ToggleSkill() => Toggle(g => g.isHumerSkillded, (g, on) => g.isHumerSkillded = on);

    /// <summary>
    /// Sets the flag along with the popup, so that what the player sees matches what a tap will do.
    /// </summary>
    public override void ActiveSkill()
    {
        base.ActiveSkill();
        if (Game is { } game) game.isHumerSkillded = true;
    }

    public override void DisableSkill()
    {
        base.DisableSkill();
        if (Game is { } game) game.isHumerSkillded = false;
    }

    /// <summary>
    /// A tile without a cell is left in place, but the sound still plays and the hammer is
    /// disarmed, so one arming covers one call.
    /// </summary>
    public void Humerming(TileScripts tile)
    {
        haikhongbontam.MusicManager.instance?.PlaySoundHammer();
        if (tile.Cell is { } cell) RemoveTile(cell, tile);
        DisableSkill();
    }
}
