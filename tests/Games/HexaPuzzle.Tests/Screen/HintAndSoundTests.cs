/*
 * Drives the hexa puzzle's rewarded hint and its sounds through the shared fixture. A test opens a
 * level, acts through the controller, the pointer or the music player, and moves the stepped host
 * clock by hand. The outcome is then read from the region's hint pieces, the toast text or the log
 * of started clips.
 */
using GameAdd_HexaPuzzle;
using Platform;

namespace Games.Tests.HexaPuzzle;

public sealed class HintAndSoundTests : HexaFixture
{
    [Fact]
    public void A_granted_reward_shows_a_copy_that_shrinks_from_seven_to_one()
    {
        OpenLevel(1, 3);
        MakeRewardReady();
        Controller.ShowHint();
        GrantReward();
        // Single also proves that one grant gives exactly one copy.
        var copy = Region.hintPieces.Single();
        // Read before the clock moves, while the copy is still enlarged; 0.4 seconds later it must
        // have come down to scale 1.
        Assert.True(copy.Transform.LocalScale.X > 1);
        Host.Advance(0.4);
        Assert.Equal(1, copy.Transform.LocalScale.X, 3);
        Assert.Equal(Region.refs.tileSprites[copy.id], copy.tiles[0].image.Sprite);
    }

    [Fact]
    public void A_reward_that_fails_to_show_gives_the_toast_and_no_hint()
    {
        OpenLevel(1, 3);
        MakeRewardReady();
        Controller.ShowHint();
        Mediation.Rewarded.RaiseDisplayFailed(RewardUnit);
        Host.Advance(0.1);
        Assert.Empty(Region.hintPieces);
        Assert.Equal(MainController.RewardNotReady, ToastText);
    }

    [Fact]
    public void With_no_reward_ready_the_hint_button_does_nothing()
    {
        OpenLevel(1, 3);
        Assert.False(Shell.AdMgr.Instance.IsRewardReady);
        Controller.ShowHint();
        Host.Advance(0.5);
        Assert.Empty(Region.hintPieces);
        Assert.Null(ToastText);
    }

    [Fact]
    public void The_game_s_own_sound_switch_off_silences_its_effects()
    {
        Prefs.SetInt(HexaKeys.SoundEnabled, 0);
        OpenLevel(1, 3);
        var piece = Region.pieces[0];
        Host.Tap(PointerAt(piece.tileCenter.Transform.Position));
        Settle();
        // The clip is still started with the switch off, and only the Played count stays at zero.
        Assert.Contains(Audio.Started, s => s.Clip == HexaSounds.Others[(int)Sound.Others.Select]);
        Assert.Equal(0, Played(HexaSounds.Others[(int)Sound.Others.Select]));
    }

    [Fact]
    public void Playing_the_music_already_playing_does_not_restart_it()
    {
        OpenLevel(1, 3);
        Host.Advance(1);
        var starts = Audio.Started.Count(s => s.Clip == HexaSounds.MainMusic);
        // Pins the count to one, so the comparison below cannot pass as zero against zero.
        Assert.Equal(1, starts);
        Music.instance!.Play(Music.Type.MainMusic);
        Host.Advance(1);
        Assert.Equal(starts, Audio.Started.Count(s => s.Clip == HexaSounds.MainMusic));
    }
}
