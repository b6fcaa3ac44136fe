/*
 * Checks which clips a two-player game starts, and when. A recording device is added before the
 * scene is launched, so it notes each clip started from then on, and Played counts them by clip
 * name. Two-player games are used because a win there plays the win clip whichever side wins.
 */
using GameAdd_TicTacToe;
using Platform;
using Shell;

namespace Games.Tests.TicTacToe.Screen;

public sealed class SoundTests : TicTacToeSceneFixture
{
    private readonly RecordingAudioDevice audio = new();

    public SoundTests()
    {
        Host.Host.AddAudio(audio);
        LaunchGame();
        StartFromStartPanel(Ui._btnPlayer);
    }

    private int Played(AudioClip clip) => audio.Started.Count(start => start.Clip.Name == clip.Name);

    [Fact]
    public void Each_mark_ticks_and_a_won_game_plays_the_win_clip_once_its_line_is_drawn()
    {
        foreach (var (x, y) in new[] { (0, 0), (0, 1), (1, 0), (1, 1), (2, 0) }) TapCell(x, y);
        Assert.Equal(5, Played(TicTacToeSounds.Tick));
        Assert.Equal(0, Played(TicTacToeSounds.Win));

        // The winning line takes 1 s on 3x3, so the clip is due just before 1.1 s.
        Host.Advance(1.1);
        Assert.Equal(1, Played(TicTacToeSounds.Win));
        Assert.Equal(0, Played(TicTacToeSounds.Lose));
    }

    [Fact]
    public void A_draw_plays_the_draw_clip_and_no_clip_plays_with_the_sound_off()
    {
        Ui.OnEndLevel("", true);
        Assert.Equal(1, Played(TicTacToeSounds.Draw));

        GameSettingMgr._Sound = false;
        // No cell was tapped in this test, so the tick count is still 0 and shows that the setting
        // mutes the call.
        Controller.OnPlaySoundTick();
        Controller.OnPlaySoundLose();
        Assert.Equal(0, Played(TicTacToeSounds.Tick));
        Assert.Equal(0, Played(TicTacToeSounds.Lose));
    }
}
