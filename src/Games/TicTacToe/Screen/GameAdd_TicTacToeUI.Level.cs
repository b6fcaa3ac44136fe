using System.Globalization;
using Platform;

namespace GameAdd_TicTacToe;

public sealed partial class GameAdd_TicTacToeUI
{
    /// <summary>"Level N" over the board in a campaign game; hidden in the two free modes.</summary>
    public Text? _txtLevel;
    /// <summary>The level's goal under its number, for levels that have one (timed turns).</summary>
    public Text? _txtGoal;

    public static string LevelCaption(int number) => "Level " + number.ToString(CultureInfo.InvariantCulture);

    private void ShowLevelCaption(ConfigTicTacToeCampaign? config)
    {
        if (_txtLevel.Alive())
        {
            _txtLevel.SceneObject.SetActive(config is not null);
            if (config is not null) _txtLevel.Value = LevelCaption(config.numberLevel);
        }
        if (_txtGoal.Alive())
        {
            var timed = config?.IsTimed() == true;
            _txtGoal.SceneObject.SetActive(timed);
            if (timed) _txtGoal.Value = TextTimedLevel;
        }
    }
}
