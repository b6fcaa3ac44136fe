using System.Numerics;
using GameAdd_BrickBreak;
using Platform;
using Shell;

namespace GameAdd_StrikeWorm;

/// <summary>
/// The worm's head: climbs on its own, is steered sideways by dragging, and trades its body for bricks it touches
/// (see the Damage and Items parts).
/// </summary>
public sealed partial class Move : ToolkitSingleton<Move>, ICollisionEnter2D, ICollisionStay2D, ICollisionExit2D, ITriggerEnter2D
{
    public int hp = 5;
    public float speed = 1f;
    /// <summary>Sideways speed for each screen pixel the pointer moved this frame; set from the frame's length.</summary>
    public float speedSlowSwipe;
    /// <summary>How far one screen pixel reaches in the world, from the camera's fit.</summary>
    public float worldUnitsPerPixel = 0.005f;
    public float lastMousePoint;
    public float nextPosX;
    public bool _isStop = true;
    public float delayTimeDealDamage = 0.1f;
    public float time = 2f;
    public int point;
    public int newScore;
    public TextLabel? hpText;
    public Text? pointText;
    public Rigidbody2D? rgb2d;

    /// <summary>Set once the run has ended, so further contacts in the same step end nothing again.</summary>
    public bool IsRunOver { get; private set; }

    protected override void Start()
    {
        point = 0;
        newScore = Prefs.GetInt(WormNames.HighScoreKey, 0);
        fxBonusPoint?.Stop(clear: true);
        AddBodyPart.Instance!.AddTail(hp - 1);
        ShowHp();
        ShowScore();
    }

    protected override void Update()
    {
        if (UIChecking.IsPointerOverUIElement())
        {
            HoldOverInterface();
            return;
        }
        if (!_isStop) Climb();
        Steer();
    }

    private void Climb()
    {
        var position = Transform.Position;
        position.Y += speed * Time.DeltaTime;
        Transform.Position = position;
        if (Camera.Main is { } camera)
        {
            var at = camera.Transform.Position;
            camera.Transform.Position = at with { Y = position.Y };
        }
    }

    private void Steer()
    {
        var pointerX = Input.MousePosition.X;
        // The worm goes as far as the pointer went this frame, whatever the frame's length.
        speedSlowSwipe = Time.DeltaTime > 0 ? worldUnitsPerPixel / Time.DeltaTime : 0;
        if (Input.GetMouseButtonDown(0)) lastMousePoint = pointerX;
        if (lastMousePoint != 0)
        {
            nextPosX = (pointerX - lastMousePoint) * speedSlowSwipe;
            lastMousePoint = pointerX;
        }
        if (rgb2d is not null) rgb2d.Velocity = new Vector2(nextPosX, 0);
    }

    /// <summary>
    /// Over a button the worm is not steered: it stops going sideways instead of keeping the last frame's speed into a
    /// wall, and the drag goes on from where the pointer is, so leaving the button brings no jump.
    /// </summary>
    private void HoldOverInterface()
    {
        nextPosX = 0;
        if (rgb2d is not null) rgb2d.Velocity = Vector2.Zero;
        if (lastMousePoint != 0) lastMousePoint = Input.MousePosition.X;
    }

    public void OnCollisionEnter2D(Collision2D collision) => OnContactStep(collision.SceneObject, Time.FixedDeltaTime);

    public void OnCollisionStay2D(Collision2D collision) => OnContactStep(collision.SceneObject, Time.FixedDeltaTime);

    public void OnCollisionExit2D(Collision2D collision)
    {
        if (collision.SceneObject.Name.Contains(WormNames.Brick, StringComparison.Ordinal)) _isStop = false;
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.SceneObject.Tag == WormNames.AddBody) TakeAddBody(other.SceneObject);
    }

    /// <summary>One physics step of touching <paramref name="touched"/>; only bricks count.</summary>
    public void OnContactStep(SceneObject touched, float stepSeconds)
    {
        var isItem = touched.Tag == WormNames.BrickItem;
        if (!isItem && touched.Tag != WormNames.Brick) return;
        if (IsRunOver) return;
        _isStop = true;
        AudioManager.Instance?.PlaySoundOneShot(WormNames.SoundCrack);
        if (hp < 2)
        {
            EndRun();
            return;
        }
        time += stepSeconds;
        if (time >= delayTimeDealDamage)
        {
            DealDamage(touched, isItem, BrickNumber.Shown(touched));
            time = 0;
        }
        ShowHp();
    }

    private void EndRun()
    {
        IsRunOver = true;
        var menu = MenuController.Instance!;
        if (point > newScore) menu.showMenuNewScore(point);
        else menu.showMenuLose();
    }

    private void ShowHp()
    {
        if (hpText is not null) hpText.Text = hp.ToString();
    }

    private void ShowScore()
    {
        if (pointText is not null) pointText.Value = "Score: " + point;
    }
}
