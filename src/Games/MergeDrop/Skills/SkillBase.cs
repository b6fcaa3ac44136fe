using System.Numerics;
using Platform;

/// <summary>A skill behind its button: a popup shown while it is armed and the effect shown where it acts.</summary>
internal abstract class SkillBase : Component
{
    public Button? button;
    public SceneObject? popupSkill;
    public int numberSkill;
    public SceneObject? fxSkill;

    protected override void Awake() => button ??= GetComponent<Button>();

    public virtual void ToggleSkill() { }

    public virtual void ActiveSkill() => popupSkill?.SetActive(true);

    public virtual void DisableSkill() => popupSkill?.SetActive(false);

    protected static GamePlayManager? Game => GamePlayManager.GM_Instance;

    /// <summary>A copy of the effect at the scene root; it ends itself.</summary>
    protected void PlayEffect(Vector3 at)
    {
        if (fxSkill is null) return;
        var copy = SceneObject.Instantiate(fxSkill, at);
        copy.SetActive(true);
    }

    /// <summary>Flips this skill's flag; it stays armed while either skill is armed.</summary>
    protected void Toggle(Func<GamePlayManager, bool> flag, Action<GamePlayManager, bool> setFlag)
    {
        if (Game is not { } game) return;
        setFlag(game, !flag(game));
        if (game.isBombSkillded || game.isHumerSkillded) ActiveSkill();
        else DisableSkill();
    }

    /// <summary>Removes a tile at the end of the frame, lets its neighbours settle and shows the effect there.</summary>
    protected void RemoveTile(GridTileScripts cell, TileScripts tile)
    {
        SceneObject.Destroy(tile.SceneObject);
        Game?.StartRoutine(Game.RecusiveGirdAround(cell));
        PlayEffect(cell.Transform.Position);
    }
}
