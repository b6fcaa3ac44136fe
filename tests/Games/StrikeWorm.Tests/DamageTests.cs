/*
 * Checks what bricks, items and pickups do to the worm's hp, tail, score and timers. Each test
 * opens a quiet track through OpenQuiet, which drops no rows, holds the worm still and trims the
 * tail to hp - 1 segments. Brick and item tests then call OnContactStep or TakeItem directly, so
 * the amount of contact time is exact. Timer and pickup tests let the host advance the game
 * instead, because item ends and pickup contact happen while it runs.
 */
using GameAdd_StrikeWorm;
using Platform;

namespace Games.Tests.StrikeWorm;

public sealed class DamageTests : StrikeWormFixture
{
    /// <summary>
    /// The score is the brick's starting number, doubled under the bonus (6 gives 12), and is paid
    /// only when the brick breaks. In the last row hp 4 meets a 4: three ticks leave the head alone
    /// with hp 1, the run ends, nothing is scored and the brick stays.
    /// </summary>
    [Theory]
    [InlineData(10, 3, false, 7, 3)]
    [InlineData(10, 6, true, 4, 12)]
    [InlineData(10, 1, false, 9, 1)]
    [InlineData(4, 4, false, 1, 0)]
    public void A_brick_costs_its_number_in_segments_and_scores_its_start_once(int hp, int number, bool bonus, int hpLeft, int score)
    {
        OpenQuiet(hp);
        Worm._isBonus = bonus;
        var brick = TrackProps.BrickAhead(number, ahead: 5);
        TouchUntilBroken(brick);
        Assert.Equal(hpLeft, Worm.hp);
        // The head counts as one hp, so the tail holds one segment fewer than hp.
        Assert.Equal(hpLeft - 1, Body.snakeTail.Count);
        Assert.Equal(score, Worm.point);
        Assert.Equal("Score: " + score, Worm.pointText!.Value);
        // Only the row that ends with hp 1 loses the run, and only there is the brick still
        // standing.
        Assert.Equal(hpLeft == 1, brick.ActiveSelf);
    }

    /// <summary>
    /// The gathered contact time belongs to the worm, not to a brick. The first 0.06 s is short of
    /// the 0.1 s delay and costs nothing; the second brings the sum to 0.12 s, so one tick falls on
    /// the brick touched at that moment, taking it from 9 to 8.
    /// </summary>
    [Fact]
    public void Ticks_come_once_per_delay_and_the_gathered_time_carries_to_the_next_brick()
    {
        OpenQuiet(20);
        Worm.delayTimeDealDamage = 0.1f;
        Worm.time = 0;
        var first = TrackProps.BrickAhead(9, ahead: 5);
        Worm.OnContactStep(first, 0.06f);
        Assert.Equal(20, Worm.hp);
        var second = TrackProps.BrickAhead(9, ahead: 7);
        Worm.OnContactStep(second, 0.06f);
        Assert.Equal(19, Worm.hp);
        Assert.Equal("8", BrickNumber.Shown(second));
        Assert.Equal("9", BrickNumber.Shown(first));
        Assert.True(Worm._isStop);
    }

    /// <summary>
    /// With a tick delay of 0 one fixed step per brick is enough. The score is the sum of the
    /// starting numbers, 12 + 30 + 7 = 49, and hp stays at 6.
    /// </summary>
    [Fact]
    public void The_shield_breaks_every_brick_on_its_first_contact_step()
    {
        OpenQuiet(6);
        Worm.TakeItem(TrackProps.BrickAhead(1, ahead: 9, item: ItemNames.Shield));
        Assert.True(Worm._haveShield);
        Assert.Equal(0, Worm.delayTimeDealDamage);
        var bricks = new[] { 12, 30, 7 }.Select((n, i) => TrackProps.BrickAhead(n, ahead: 3 + i * 1.2f)).ToList();
        foreach (var brick in bricks) Worm.OnContactStep(brick, Time.FixedDeltaTime);
        Assert.All(bricks, b => Assert.False(b.ActiveSelf));
        Assert.Equal(6, Worm.hp);
        Assert.Equal(49, Worm.point);
    }

    [Fact]
    public void A_magnet_during_the_shield_ends_it_and_ticks_every_two_hundredths()
    {
        OpenQuiet(6);
        Worm.TakeItem(TrackProps.BrickAhead(1, ahead: 9, item: ItemNames.Shield));
        Worm.TakeItem(TrackProps.BrickAhead(1, ahead: 11, item: ItemNames.Magnet));
        Assert.False(Worm._haveShield);
        Assert.True(Worm._haveMagnet);
        Assert.False(Worm.fxShield!.ActiveSelf);
        Assert.Equal(Move.TickAfterShield, Worm.delayTimeDealDamage);
    }

    /// <summary>
    /// The magnet taken at 0 s would end at 5 s, but the bonus taken at 3 s replaces it. At 5.5 s
    /// the bonus must still run, so the magnet's end has not cut it short; at 8.1 s its own five
    /// seconds are over.
    /// </summary>
    [Fact]
    public void Only_the_current_items_end_runs_after_five_seconds_of_game_time()
    {
        OpenQuiet(6);
        Worm.TakeItem(TrackProps.BrickAhead(1, ahead: 9, item: ItemNames.Magnet));
        Host.Advance(3);
        Worm.TakeItem(TrackProps.BrickAhead(1, ahead: 11, item: ItemNames.BonusPoint));
        Host.Advance(2.5);
        Assert.True(Worm._isBonus);
        Assert.True(Worm.slideItem!.SceneObject.ActiveSelf);
        // 2.5 of the 5 seconds have gone, so the slider stands near one half.
        Assert.InRange(Worm.slideItem.Value, 0.4f, 0.6f);
        Host.Advance(2.6);
        Assert.False(Worm._isBonus);
        Assert.False(Worm.slideItem.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_pickup_adds_its_segments()
    {
        OpenQuiet(3);
        var pickup = GameAdd_BrickBreak.ObjectPool.Instance!.Spawn(WormNames.AddBody);
        BrickNumber.Write(pickup, 4, asName: false);
        pickup.Transform.Position = Worm.Transform.Position;
        Host.Step(3);
        Assert.False(pickup.ActiveSelf);
        Assert.Equal(7, Worm.hp);
        Assert.Equal(6, Body.snakeTail.Count);
        Assert.Equal("7", Worm.hpText!.Text);
    }

    /// <summary>
    /// The pickup lies 1.2 units off on both axes, about 1.7 from the head, and the worm stands
    /// still. Only the magnet can close that gap within 0.7 s, giving 3 + 4 = 7 hp; without it the
    /// pickup stays active and hp stays 3.
    /// </summary>
    [Theory]
    [InlineData(true, 7)]
    [InlineData(false, 3)]
    public void With_the_magnet_a_pickup_nearby_is_pulled_into_the_head(bool magnet, int hpAfter)
    {
        OpenQuiet(3);
        if (magnet) Worm.TakeItem(TrackProps.BrickAhead(1, ahead: 30, item: ItemNames.Magnet));
        var pickup = GameAdd_BrickBreak.ObjectPool.Instance!.Spawn(WormNames.AddBody);
        BrickNumber.Write(pickup, 4, asName: false);
        pickup.Transform.Position = Worm.Transform.Position + new System.Numerics.Vector3(1.2f, 1.2f, 0);
        Host.Advance(0.7);
        Assert.Equal(magnet, !pickup.ActiveSelf);
        Assert.Equal(hpAfter, Worm.hp);
    }
}
