namespace GameAdd_StrikeWorm;

/// <summary>Tags, pool keys, object names and sound names the scene and the code share.</summary>
public static class WormNames
{
    public const string Brick = "brick";
    public const string BrickItem = "brickItem";
    public const string Wall = "wall";
    public const string AddBody = "addBody";
    public const string FxBrickBroken = "FxBrickBroken";
    public const string FxTemporaire = "FxTemporaire";

    public const string TriggerMagnet = "triggerMagnet";
    public const string TriggerCleanObj = "triggerCleanObj";
    public const string BackGround = "BackGround";

    public const string SoundAdd = "add";
    public const string SoundCrack = "wormCrack";
    public const string SoundBonus = "bonus";
    public const string SoundMagnet = "magnet";
    public const string SoundShield = "shield";

    public const string HighScoreKey = "GameAdd_StrikerWorm_HighScore";

    /// <summary>The pool keys, also the tags their objects carry.</summary>
    public static readonly IReadOnlyList<string> Pools = [Brick, BrickItem, Wall, AddBody, FxBrickBroken, FxTemporaire];
}
