/*
 * Settles what a touch costs or gives the worm. Move.OnContactStep calls DealDamage once enough
 * contact time has built up, and Move.OnTriggerEnter2D calls TakeAddBody for pickups. Both keep hp
 * one above the number of tail segments, since the head counts as one, so hp and AddBodyPart must
 * change together.
 */
using System.Numerics;
using GameAdd_BrickBreak;
using Platform;

namespace GameAdd_StrikeWorm;

/// <summary>Damage ticks against bricks, their break, and the add-body pickups.</summary>
public sealed partial class Move
{
    /// <summary>One damage tick against <paramref name="brick"/>, which shows <paramref name="hpBrickString"/>.</summary>
    public void DealDamage(SceneObject brick, bool haveItem, string hpBrickString)
    {
        if (_haveShield)
        {
            // Taking an item can clear the shield and raise the tick delay, so the delay is set to
            // 0 again below.
            if (haveItem) TakeItem(brick);
            FxBreak(brick);
            point += BrickNumber.Starting(brick);
            ShowScore();
            brick.SetActive(false);
            delayTimeDealDamage = 0;
            return;
        }
        var shown = BrickNumber.Parse(hpBrickString, brick);
        // A brick showing 3 goes to 2, then 1, then breaks: three ticks and three segments.
        if (shown > 1) BrickNumber.Show(brick, shown - 1);
        else
        {
            if (haveItem) TakeItem(brick);
            var starting = BrickNumber.Starting(brick);
            // The item was taken first, so a bonus item already doubles its own brick: a starting
            // number of 4 gives 8.
            point += _isBonus ? starting * 2 : starting;
            FxBreak(brick);
            ShowScore();
            brick.SetActive(false);
        }
        LoseSegment();
    }

    private void LoseSegment()
    {
        // OnContactStep ends the run when hp is below 2, so a tick from there leaves at least the
        // head.
        hp--;
        AddBodyPart.Instance!.RemoveLast();
        var fx = ObjectPool.Instance!.Spawn(WormNames.FxTemporaire);
        fx.Transform.Position = Transform.Position;
        fx.GetComponent<ParticleEmitter>()?.Play();
    }

    /// <summary>The break of a brick: a light buzz and the burst of pieces where it stood.</summary>
    public void FxBreak(SceneObject brick)
    {
        Haptics.Light();
        var fx = ObjectPool.Instance!.Spawn(WormNames.FxBrickBroken);
        var at = brick.Transform.Position;
        fx.Transform.Position = new Vector3(at.X, at.Y, -2);
        fx.GetComponent<ParticleEmitter>()?.Play();
    }

    private void TakeAddBody(SceneObject pickup)
    {
        var number = BrickNumber.ShownValue(pickup);
        hp += number;
        ShowHp();
        pickup.SetActive(false);
        AudioManager.Instance?.PlaySound(WormNames.SoundAdd, isOneShot: false);
        AddBodyPart.Instance!.AddTail(number);
    }
}
