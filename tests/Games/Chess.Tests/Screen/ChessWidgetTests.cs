/*
 * Checks the small parts around the board: the difficulty slider, the dialog chosen for each
 * ending and the buzz of a button. Snapping and endings are tested as plain functions over tables
 * of cases. The other tests work on the open chess scene, where a click on ButonPlayAi opens the
 * colour panel and also serves as the sample button for vibration.
 */
using Chess;
using Platform;
using Shell;

namespace Games.Tests.Chess.Screen;

public sealed class ChessWidgetTests : ChessScreenFixture
{
    /// <summary>
    /// With two steps the level is value * 2, rounded: 0.25 gives 0.5 and goes to 0, while 0.75
    /// gives 1.5 and goes to 2.
    /// </summary>
    [Theory]
    [InlineData(0.0f, 0.0f, 0)]
    [InlineData(0.24f, 0.0f, 0)]
    [InlineData(0.25f, 0.0f, 0)]
    [InlineData(0.26f, 0.5f, 1)]
    [InlineData(0.74f, 0.5f, 1)]
    [InlineData(0.75f, 1.0f, 2)]
    [InlineData(1.0f, 1.0f, 2)]
    public void The_slider_snaps_to_the_nearest_stop_with_halves_to_the_even_one(float value, float snapped, int level)
    {
        Assert.Equal((snapped, level), DifficultyLevels.Snap(value, 1, 2));
        // The same stops on a slider that runs to 8: 6 snaps to 8 at level 2.
        Assert.Equal((snapped * 8, level), DifficultyLevels.Snap(value * 8, 8, 2));
    }

    [Fact]
    public void Moving_the_slider_sets_the_depth_and_its_label()
    {
        Click(Manager.ButonPlayAi);
        Host.Step();
        var popup = Manager.PanelChooseColor.GetComponentInChildren<PopupChooseDifficul>()!;
        Assert.Equal((DifficultyLevels.NormalDepth, "NORMAL"), (Manager.Deep, popup.TextRank!.Value));
        // Setting the value runs the popup's handler, which writes the snapped stop back: 0.9 * 2
        // = 1.8 becomes level 2, and the slider then reads 1.
        popup.slider!.Value = 0.9f;
        Assert.Equal((DifficultyLevels.HardDepth, "HARD", 1f), (Manager.Deep, popup.TextRank.Value, popup.slider.Value));
        popup.slider.Value = 0.2f;
        Assert.Equal((DifficultyLevels.EasyDepth, "EASY", 0f), (Manager.Deep, popup.TextRank.Value, popup.slider.Value));
    }

    /// <summary>
    /// The ending names the mated side. Against the computer the human is White, so WhiteMate is a
    /// loss; between two players either mate is a win for the other side.
    /// </summary>
    [Theory]
    [InlineData(EnumModePlay.AI, ChessEnd.BlackMate, DialogEndState.WinReplay, "You Win")]
    [InlineData(EnumModePlay.AI, ChessEnd.WhiteMate, DialogEndState.Lose, "You Lose")]
    [InlineData(EnumModePlay.AI, ChessEnd.StaleMate, DialogEndState.Draw, "Draw")]
    [InlineData(EnumModePlay.AI, ChessEnd.Repetition, DialogEndState.Draw, "Draw")]
    [InlineData(EnumModePlay.PVP, ChessEnd.BlackMate, DialogEndState.WinReplay, "White Win")]
    [InlineData(EnumModePlay.PVP, ChessEnd.WhiteMate, DialogEndState.WinReplay, "Black Win")]
    [InlineData(EnumModePlay.PVP, ChessEnd.StaleMate, DialogEndState.Draw, "Draw")]
    public void Each_end_has_its_dialog_state_and_text(EnumModePlay mode, string end, DialogEndState state, string text) =>
        Assert.Equal((state, text), ChessEnd.For(mode, end));

    [Fact]
    public void A_button_clicks_with_a_short_buzz_and_the_preference_is_written_when_absent()
    {
        Assert.Equal(Vibration.On, Prefs.GetInt(Vibration.PreferenceKey, 0));
        Click(Manager.ButonPlayAi);
        Assert.Equal([50], Buzzes.Vibrations);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(0, true)]
    [InlineData(3, true)]
    public void Only_the_value_2_of_the_shared_preference_turns_vibration_off(int stored, bool buzzes)
    {
        // Stored after the scene has opened, so the click must go by the current value, and must
        // not overwrite it.
        Prefs.SetInt(Vibration.PreferenceKey, stored);
        Click(Manager.ButonPlayAi);
        Assert.Equal(buzzes, Buzzes.Vibrations.Count > 0);
        Assert.Equal(stored, Prefs.GetInt(Vibration.PreferenceKey));
    }
}
