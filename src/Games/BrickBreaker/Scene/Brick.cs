using Platform;

namespace GameAdd_BrickBreak;

/// <summary>
/// One pooled brick: loses a hit point per ball, five per laser, and breaks at 0 (scored, an effect, the win check,
/// back to the pool). Entering the warning line shows the sign; entering the game-over line ends the game.
/// </summary>
public sealed class Brick : Component, ICollisionEnter2D, ITriggerEnter2D, ITriggerExit2D
{
    public const string BallTag = "ball";
    public const int LaserDamage = 5;

    public int hp;
    public TextLabel textHp = null!;
    public SpriteRenderer _sprite = null!;
    public SceneObject? fx;
    private bool pictured;
    private bool insideWarning;

    protected override void Awake()
    {
        _sprite = GetComponent<SpriteRenderer>()!;
        textHp = GetComponentInChildren<TextLabel>(includeInactive: true)!;
    }

    protected override void OnEnable()
    {
        if (pictured) return;
        pictured = true;
        if (BrickController.Instance!.GetSpriteRandomBrick(SceneObject.Name) is { } sprite) _sprite.Sprite = sprite;
    }

    /// <summary>A brick broken or cleared inside the warning line leaves it too.</summary>
    protected override void OnDisable()
    {
        if (insideWarning) MarkWarning(false);
    }

    private void MarkWarning(bool inside)
    {
        insideWarning = inside;
        BrickController.Instance!.SetInWarning(this, inside);
    }

    public void setHp(int level)
    {
        hp = BrickController.Instance!.GetHpBrick(level);
        ShowHp();
    }

    public void OnCollisionEnter2D(Collision2D collision)
    {
        // A brick broken earlier in the same step takes no more hits.
        if (hp <= 0 || collision.SceneObject.Tag != BallTag) return;
        hp--;
        AudioManager.Instance?.PlaySound("ball");
        if (hp <= 0) cleanAfterBroken();
        else ShowHp();
    }

    /// <summary>One laser ray's hit: five points off, or the break when it has five or fewer.</summary>
    public void LaserHit()
    {
        if (hp <= 0 || !SceneObject.ActiveSelf) return;
        if (hp > LaserDamage)
        {
            hp -= LaserDamage;
            showFx(false, 4);
            ShowHp();
        }
        else
        {
            hp = 0;
            cleanAfterBroken();
        }
    }

    public void cleanAfterBroken()
    {
        var menu = MenuController.Instance!;
        menu.Vibrate();
        changePoint();
        showFx(false, 1);
        checkWin();
        Transform.SetParent(ObjectPool.Instance!.Transform);
        SceneObject.SetActive(false);
    }

    public void changePoint()
    {
        var spawner = BallSpwaner.Instance!;
        var menu = MenuController.Instance!;
        if (spawner._isShooting) spawner.bricksBrokenInOnceTime++;
        spawner.point += LevelRules.PointsFor(menu.level, spawner.bricksBrokenInOnceTime);
        menu.ShowPoint(spawner.point);
    }

    public void checkWin()
    {
        var holder = BrickController.Instance!.BricksHolder;
        if (holder.ChildCount != 1 || holder.GetChild(0) != Transform) return;
        MenuController.Instance!.MarkWin();
    }

    /// <summary>The brick's burst, in the shape of its picture; <paramref name="_isFall"/> is kept for callers and not used.</summary>
    public void showFx(bool _isFall, float speed)
    {
        var effect = ObjectPool.Instance!.Spawn(BrickBreakerScene.FxKey);
        var at = Transform.Position;
        effect.Transform.Position = at with { Z = at.Z - 2 };
        var particles = effect.GetComponent<ParticleEmitter>()!;
        particles.ShapeSprite = _sprite.Sprite;
        particles.StartColor = BrickArt.ColorOf(_sprite.Sprite);
        particles.SimulationSpeed = speed;
        particles.Play();
        fx = effect;
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        switch (other.SceneObject.Name)
        {
            case BrickBreakerScene.WarningName:
                MarkWarning(true);
                break;
            case BrickBreakerScene.GameOverName:
                MenuController.Instance!.OnGameOver();
                break;
        }
    }

    public void OnTriggerExit2D(Collider2D other)
    {
        if (other.SceneObject.Name == BrickBreakerScene.WarningName) MarkWarning(false);
    }

    private void ShowHp() => textHp.Text = hp.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
