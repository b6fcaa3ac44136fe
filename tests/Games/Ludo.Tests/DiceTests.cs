/*
 * Tests the die from its weighted face table to the reported roll, and the ludo sound player's
 * handling of the sound setting. The constructor builds a bare scene with a camera, a game master
 * and one die, whose results gather in a list. A roll begins either as a routine on the die or by
 * a simulated tap, and reports only after the host clock has been advanced.
 */
using MiniGame_Ludo;
using Platform;
using Shell;

namespace Ludo.Tests;

public sealed class DiceTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly Dice dice;
    private readonly List<int> rolls = new();

    public DiceTests()
    {
        host.Host.AddPhysics();
        host.Host.AddUi();
        TestShell.UseSavedSettings();
        Camera.Create("Main Camera", 8);
        new SceneObject("GameMaster").AddComponent<GameMaster>();
        var die = new SceneObject("DiceBlue");
        die.AddComponent<BoxCollider2D>().Size = new(1, 1);
        dice = die.AddComponent<Dice>();
        dice.onDiceRolled += rolls.Add;
        host.Step();
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_table_has_twenty_faces_with_six_three_and_four_more_frequent()
    {
        // Of twenty entries six are 6, four each are 3 and 4, and two each are 1, 2 and 5, giving
        // shares of 0.3, 0.2 and 0.1; the ranges below allow 0.02 either way.
        Assert.Equal([6, 6, 6, 6, 6, 6, 3, 4, 3, 4, 3, 4, 3, 4, 1, 2, 5, 1, 2, 5], DieTable.Build());
        // A fixed seed makes the draws repeat, so the sampled shares cannot vary between runs.
        Rand.Seed(5);
        var counts = Enumerable.Range(0, 20000).Select(_ => GameMaster.Instance.OnGetNumber()).GroupBy(n => n).ToDictionary(g => g.Key, g => g.Count());
        Assert.InRange(counts[6] / 20000.0, 0.28, 0.32);
        foreach (var face in new[] { 3, 4 }) Assert.InRange(counts[face] / 20000.0, 0.18, 0.22);
        foreach (var face in new[] { 1, 2, 5 }) Assert.InRange(counts[face] / 20000.0, 0.08, 0.12);
    }

    [Fact]
    public void A_roll_reports_once_half_a_second_later_and_a_second_start_while_rolling_changes_nothing()
    {
        dice.StartRoutine(dice.RollDice());
        host.Step();
        // Started one frame into the first roll; had it been accepted, a second number would turn
        // up within the extra second waited at the end.
        dice.StartRoutine(dice.RollDice());
        host.Advance(0.4);
        Assert.Empty(rolls);
        Assert.True(dice.Rolling);
        host.Advance(0.15);
        Assert.Single(rolls);
        host.Advance(1);
        Assert.Single(rolls);
    }

    [Fact]
    public void Taps_roll_only_while_the_die_takes_them_but_the_routine_still_rolls_it()
    {
        // Interaction has not been enabled yet, so this tap must be ignored.
        TapDie();
        host.Advance(1);
        Assert.Empty(rolls);

        dice.EnableUserInteraction = true;
        TapDie();
        host.Advance(1);
        Assert.Single(rolls);

        dice.EnableUserInteraction = false;
        // The flag gates taps only, which lets code roll a die that the player may not touch.
        dice.StartRoutine(dice.RollDice());
        host.Advance(1);
        Assert.Equal(2, rolls.Count);
    }

    [Fact]
    public void With_sound_off_the_game_is_silent_and_a_second_effect_cuts_the_first()
    {
        var player = new SceneObject("Sound").AddComponent<SoundManager>();
        player.sfxAudioSource = player.SceneObject.AddComponent<AudioSource>();
        var roll = LudoSounds.Roll();
        var jump = LudoSounds.Jump();
        // The setting is static and outlives the test, so it is put back even when an assertion
        // fails.
        var was = GameSettingMgr._Sound;
        try
        {
            GameSettingMgr._Sound = false;
            player.PlaySFX(roll);
            Assert.False(player.sfxAudioSource.IsPlaying);

            GameSettingMgr._Sound = true;
            player.PlaySFX(roll);
            // Both effects share one audio source, so the later clip replaces the earlier.
            player.PlaySFX(jump);
            Assert.Same(jump, player.sfxAudioSource.Clip);
            Assert.True(player.sfxAudioSource.IsPlaying);
        }
        finally
        {
            GameSettingMgr._Sound = was;
        }
    }

    private void TapDie()
    {
        // The die's world position goes to screen coordinates and then to the host's pointer
        // coordinates, so the tap lands on the die's centre.
        var screen = Camera.Main!.WorldToScreenPoint(dice.Transform.Position);
        host.Tap(host.ToPointer(new System.Numerics.Vector2(screen.X, screen.Y)));
    }
}
