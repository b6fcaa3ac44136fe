/*
 * Routes touches to the mallets and fits the table's edges to the screen. TableBuilder fills the
 * fields first; StartTable then picks who drives the top mallet, and OnInit adapts the layout.
 * Each frame, Update passes every touch to every mallet in Players, a list the mallets join
 * themselves in OnEnable, and Follow decides whether that touch grabs, moves or releases the
 * mallet.
 */
using System.Numerics;
using Platform;

namespace GameAdd_AirHockey;

/// <summary>
/// The table: which control drives the top mallet, the fingers that hold the touch-driven mallets, and the layout
/// that stretches the table's sides to the screen's edges on screens taller than the design.
/// </summary>
public sealed class PlayerController : Component
{
    public float _widthLine;
    public float _screenRatio;
    public float _widthMiddleLine;
    public SpriteRenderer _spriteMiddle = null!;
    public List<SpriteRenderer> _spriteLinesLeft = new();
    public List<SpriteRenderer> _spriteLinesRight = new();
    public Transform _boderLeft = null!, _boderRight = null!;
    public BorderAirHockey _borderTop = new(), _borderBot = new();
    public List<PlayerMovement> Players = new();
    /// <summary>
    /// The top mallet in both modes, also when a second player's finger drives it.
    /// </summary>
    public SceneObject AiPlayer = null!;

    /// <summary>Before the table first shows: the top mallet follows a finger in a two-player match and the computer otherwise.</summary>
    public void StartTable(bool withComputer)
    {
        if (AiPlayer.GetComponent<PlayerMovement>() is { } touch) touch.Enabled = !withComputer;
        if (AiPlayer.GetComponent<AiScript>() is { } computer) computer.Enabled = withComputer;
    }

    protected override void Update()
    {
        if (AirHockeyMgr.Instance._IsPause)
        {
            // The first mallet stands for all, so the loop runs only once per pause. Switching
            // them off also drops their fingers through PlayerMovement.OnDisable.
            if (Players.Count > 0 && Players[0].SceneObject.ActiveSelf)
                foreach (var player in Players) player.SceneObject.SetActive(false);
            return;
        }
        if (Camera.Main is not { } camera) return;
        foreach (var touch in Input.Touches)
        {
            var world = camera.ScreenToWorldPoint(touch.Position);
            var point = new Vector2(world.X, world.Y);
            foreach (var player in Players) Follow(player, touch, point);
        }
    }

    /// <summary>
    /// A held mallet heeds only its own finger, so a second touch cannot steal it. A free one is
    /// taken only by a touch that begins on it; sliding onto it does nothing.
    /// </summary>
    internal static void Follow(PlayerMovement player, Touch touch, Vector2 point)
    {
        if (player.LockedFingerID is { } finger)
        {
            if (finger != touch.FingerId) return;
            player.MoveToPosition(point.X, point.Y);
            // Released after the move, so the finger's last position still counts.
            if (touch.Phase is TouchPhase.Ended or TouchPhase.Canceled) player.LockedFingerID = null;
        }
        else if (touch.Phase == TouchPhase.Began && player.SceneObject.ActiveInHierarchy && player.Contains(point))
        {
            player.LockedFingerID = touch.FingerId;
        }
    }

    /// <summary>Leaves the design layout alone up to <see cref="_screenRatio"/>; on taller screens the sides follow the screen's edges.</summary>
    public void OnInit()
    {
        var ratio = Screen.HeightWidthRatio;
        // Also leaves the layout alone when there is no main camera to convert screen points.
        if (ratio <= _screenRatio || Camera.Main is not { } camera) return;
        var middleY = Screen.Height / 2f;
        var left = camera.ScreenToWorldPoint(new Vector2(0, middleY));
        var right = camera.ScreenToWorldPoint(new Vector2(Screen.Width, middleY));
        foreach (var piece in new[] { _borderTop._left, _borderBot._left, _boderLeft }) piece.Position = new Vector3(left.X, left.Y, 0);
        foreach (var piece in new[] { _borderTop._right, _borderBot._right, _boderRight }) piece.Position = new Vector3(right.X, right.Y, 0);
        // Only x changes, which keeps each corner at its own end's height.
        foreach (var corner in new[] { _borderTop._bottom_left, _borderBot._bottom_left }) corner.Position = corner.Position with { X = left.X };
        foreach (var corner in new[] { _borderTop._bottom_right, _borderBot._bottom_right }) corner.Position = corner.Position with { X = right.X };
        // Worked out from the design width, not the current one, so repeated calls do not shrink
        // it further. At a ratio of 2.222, 1.778 * 0.3 / 2.222 gives 0.24, and the middle line
        // goes from 9 to 7.2.
        var lineWidth = _screenRatio * _widthLine / ratio;
        foreach (var line in _spriteLinesLeft) Narrow(line, lineWidth, lineWidth / 2);
        foreach (var line in _spriteLinesRight) Narrow(line, lineWidth, -lineWidth / 2);
        _spriteMiddle.Size = _spriteMiddle.Size with { X = _screenRatio * _widthMiddleLine / ratio };
    }

    /// <summary>
    /// The caller passes half the width as x, positive on the left and negative on the right, to
    /// keep the stripe's outer edge on its holder.
    /// </summary>
    private static void Narrow(SpriteRenderer line, float width, float x)
    {
        line.Size = line.Size with { X = width };
        line.Transform.LocalPosition = line.Transform.LocalPosition with { X = x };
    }
}
