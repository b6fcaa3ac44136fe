/*
 * Keeps the white ball's starting spot and draws the aiming guides that Snooker2D computes.
 * Snooker2D lays the line and arrow through ShowLine and ShowArrow, and switches their visibility
 * separately through ShowGuides and HideGuides. A pocket calls PutBack, which relies on the spot
 * saved in Start.
 */
using System.Numerics;
using Platform;

namespace MiniGame_Snooker;

/// <summary>The white ball: where it started, and its guides (the aim line, the ghost ball and the struck ball's arrow).</summary>
public sealed class WhiteBall : Component
{
    public Rigidbody2D _rig2D = null!;
    public Vector2 _posStart;
    public SpriteRenderer _sprite = null!;
    public SpriteRenderer _circleSprite = null!;
    public SceneObject _directionSprite = null!;
    public SpriteRenderer _renderDirection = null!;

    /// <summary>The way the arrow points, as laid (ten times the unit direction).</summary>
    public Vector2 ArrowDirection { get; private set; }

    protected override void Start()
    {
        _posStart = new Vector2(Transform.Position.X, Transform.Position.Y);
        _rig2D = GetComponent<Rigidbody2D>()!;
        _renderDirection = _directionSprite.GetComponent<SpriteRenderer>()!;
    }

    /// <summary>
    /// The line is centred between the two points and stretched to their distance: from (0, 0) to
    /// (0, 4) it sits at (0, 2) with length 4.
    /// </summary>
    public void ShowLine(Vector2 from, Vector2 centroid)
    {
        var along = centroid - from;
        var length = along.Length();
        var line = _sprite.Transform;
        line.Position = new Vector3((from + centroid) / 2, line.Position.Z);
        // Coinciding points have no direction, so the old angle stays.
        if (length > 1e-5f) line.Angle = ShotMath.AngleOf(along);
        _sprite.Size = new Vector2(_sprite.Size.X, length);
        _circleSprite.Transform.Position = new Vector3(centroid, _circleSprite.Transform.Position.Z);
    }

    public void ShowArrow(Vector2 at, Vector2 direction)
    {
        ArrowDirection = direction;
        var arrow = _directionSprite.Transform;
        arrow.Angle = ShotMath.AngleOf(direction);
        // Moved out by the ball's radius plus half the arrow's length, so the tail starts at the
        // ball's edge.
        arrow.Position = new Vector3(at + Vector2.Normalize(direction) * (TableLayout.ArrowLength / 2 + TableLayout.BallRadius), arrow.Position.Z);
        // Follows the line's visibility, so laying guides while they are hidden does not reveal
        // the arrow.
        _renderDirection.Enabled = _sprite.Enabled;
    }

    public void HideArrow() => _renderDirection.Enabled = false;

    public bool ArrowShown => _renderDirection.Enabled;

    /// <summary>
    /// The arrow is left to the next UpdateGuides, which knows whether a ball is in line.
    /// </summary>
    public void ShowGuides()
    {
        _sprite.Enabled = true;
        _circleSprite.Enabled = true;
    }

    public void HideGuides()
    {
        _sprite.Enabled = false;
        _circleSprite.Enabled = false;
        _renderDirection.Enabled = false;
    }

    /// <summary>Back on its spot, still, after falling into a pocket.</summary>
    public void PutBack()
    {
        _rig2D.Position = _posStart;
        // Without this the ball would roll on from its spot with the speed it had in the pocket.
        _rig2D.Velocity = Vector2.Zero;
        _rig2D.AngularVelocity = 0;
        Transform.Position = new Vector3(_posStart, Transform.Position.Z);
    }
}
