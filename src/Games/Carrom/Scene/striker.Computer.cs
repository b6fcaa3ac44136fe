/*
 * Plays the computer's turn as a routine that Update starts once the striker is shown. GetTarget
 * looks for a coin and pocket that IsCanShoot accepts, ControlAI moves the striker to a clear spot
 * near the planned one, and Shoot gives the push. Difficulty changes only the strength of a
 * planned shot, not its choice.
 */
using System.Collections;
using System.Numerics;
using Platform;
using Shell;

namespace GameAdd_Carrom;

public sealed partial class striker
{
    /// <summary>The computer's shot: plan, slide along the baseline, then one push toward the target coin.</summary>
    public IEnumerator ControlAI()
    {
        // Set before the first yield, because Update starts this routine whenever the flag is
        // false. OnShow clears it for the next turn.
        isAIMove = true;
        Vector2 aim;
        if (GetTarget() is { } plan)
        {
            var x = OnCheckPosition(Math.Clamp(plan.posCarrom.X, SliderMin, SliderMax));
            yield return MoveAlongBaseline(x, 3 * _timePlayAnim);
            // Measured after the move, since OnCheckPosition may have shifted the spot. Distance
            // sets the strength too: a coin 2 units away with factor 1.5 gives an aim of 3, and a
            // force of 600 at the default 200 per unit.
            aim = (plan._target.Transform.Position - Transform.Position).XY() * AimFactor(GameSettingMgr._Difficulty);
        }
        else
        {
            var x = OnCheckPosition(Random.Range(SliderMin, SliderMax));
            yield return MoveAlongBaseline(x, _timePlayAnim);
            aim = new Vector2(Random.Range(SliderMin, SliderMax), 0) - Transform.Position.XY();
        }
        PlayShotSound();
        Shoot(aim);
    }

    /// <summary>
    /// The first target and pocket, in order, that line up with a free spot on the baseline; else a random target
    /// and pocket from a random spot; none when no target is left.
    /// </summary>
    public CarromAI? GetTarget()
    {
        // Destroyed coins leave the list for good; inactive ones stay in it and are only skipped
        // for this shot.
        _pocketTargetAI.RemoveAll(t => !t.Alive());
        var targets = _pocketTargetAI.Where(t => t.ActiveInHierarchy).ToList();
        foreach (var target in targets)
            foreach (var hole in _hole)
                if (IsCanShoot(target, hole) is { } plan) return plan;
        if (targets.Count == 0 || _hole.Count == 0) return null;
        var chosen = targets[Random.Range(0, targets.Count)];
        var pocketAt = _hole[Random.Range(0, _hole.Count)];
        return new CarromAI(chosen, pocketAt, new Vector3(Random.Range(SliderMin, SliderMax), _startPosY, 0));
    }

    public CarromAI? IsCanShoot(SceneObject target, Vector3 hole)
    {
        if (AimMath.SpotOnBaseline(hole.XY(), target.Transform.Position.XY(), _startPosY) is not { } x) return null;
        if (x < SliderMin || x > SliderMax) return null;
        // One hit is allowed, which leaves room for the target itself; a second collider between
        // pocket and baseline rejects the line.
        if (Physics2D.LinecastAll(hole.XY(), new Vector2(x, _startPosY), _layerChecking).Length > 1) return null;
        return new CarromAI(target, hole, new Vector3(x, _startPosY, 0));
    }

    public float AimFactor(Difficulty difficulty) => difficulty switch
    {
        Difficulty.Easy => Random.Range(0.8f, 1.15f),
        Difficulty.Medium => Random.Range(1.2f, 1.45f),
        Difficulty.Hard => Random.Range(1.5f, 1.85f),
        _ => 1,
    };

    private IEnumerator MoveAlongBaseline(float x, float seconds)
    {
        var from = Transform.Position.X;
        for (var t = 0f; t < seconds; t += Time.DeltaTime)
        {
            PlaceAt(from + (x - from) * (t / seconds));
            yield return null;
        }
        // The loop ends before its fraction reaches 1, so this sets the exact end. With zero
        // seconds the loop is skipped and the striker jumps here.
        PlaceAt(x);
    }
}
