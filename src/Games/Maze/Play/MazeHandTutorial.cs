/*
 * Moves the tutorial hand along a list of points in an endless loop. Enabling the object starts
 * the Trace routine, which starts a tween for each leg and waits as long as that leg lasts. Show
 * resets picture and trail together at each end of a lap, and disabling stops both the routine and
 * its tweens.
 */
using System.Collections;
using System.Numerics;
using Platform;

namespace GameAdd_Maze;

/// <summary>The level-1 hand: traces its points again and again, fading in at the start and out at the end.</summary>
public sealed class MazeHandTutorial : Component
{
    public float _speedMoving = 1;
    public List<Vector3> pointsMove = [];

    private SpriteRenderer? _sprite;
    private TrailRenderer? _trail;

    protected override void Awake()
    {
        _sprite = GetComponent<SpriteRenderer>();
        _trail = GetComponentInChildren<TrailRenderer>();
    }

    protected override void OnEnable()
    {
        // A trace needs a start and at least one target; with fewer points the hand stays still.
        if (pointsMove.Count > 1) StartRoutine(Trace());
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        Transform.KillTweens();
        _sprite?.KillTweens();
    }

    private IEnumerator Trace()
    {
        Transform.Position = pointsMove[0];
        Show(true);
        while (true)
        {
            for (var i = 1; i < pointsMove.Count; i++)
            {
                // Time follows distance, so the pace is even: 3 units at speed 5 take 0.6 seconds.
                var seconds = Vector3.Distance(Transform.Position, pointsMove[i]) / _speedMoving;
                Transform.TweenMove(pointsMove[i], seconds);
                if (i == 1) _sprite?.TweenFade(1, seconds);
                if (i == pointsMove.Count - 1) _sprite?.TweenFade(0.15f, seconds).OnComplete(() => Show(false));
                yield return new WaitForSeconds(seconds);
            }
            Transform.Position = pointsMove[0];
            yield return new WaitForSeconds(1);
            Show(true);
        }
    }

    private void Show(bool shown)
    {
        if (_sprite is not null)
        {
            // Every lap starts half visible, whatever alpha the last fade left, and the first leg
            // raises it to 1.
            _sprite.Color = Color.White.WithAlpha(0.5f);
            _sprite.Enabled = shown;
        }
        if (_trail is null) return;
        // Clearing after the jump back to the first point keeps the trail from drawing a streak
        // across the maze.
        _trail.Clear();
        _trail.Emitting = shown;
        _trail.Enabled = shown;
    }
}
