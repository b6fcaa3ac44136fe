using Brisvane.Game.Common;
using Platform;
using Shell;

namespace Brisvane.Game.UI;

/// <summary>The heads-up display: level number, the limit, the score against its goal, the collect goals and the pause button.</summary>
public sealed class GameUi : Component
{
    public Text? _txtLevel;
    public Text? limitTitleText;
    public Text? limitText;
    public Text? scoreText;
    public Text? scoreGoalAmountText;
    public Button? _btnPause;
    public GoalChip[] goalChips = [];
    private List<CollectBlockGoal> _collectGoals = [];

    protected override void Start() => _btnPause?.OnClick.AddListener(OnClickPause);

    /// <summary>The shell's pause dialog, without difficulty; time keeps running behind it.</summary>
    public void OnClickPause()
    {
        SoundMgr.Instance.OnPlayClickSound();
        DialogManager.Instance.ShowDialog(DialogIndex.DialogPause, new DialogPauseParam { _IsContainDifficulty = false }, null);
    }

    public void SetLevel(int number) => Set(_txtLevel, $"Level {number}");

    public void SetLimitTitle(string title) => Set(limitTitleText, title);

    public void SetLimit(string limit) => Set(limitText, limit);

    public void SetScore(int score, LevelPlay? play = null)
    {
        Set(scoreText, Decimal(score));
        if (play is not null) ShowCollectProgress(play.State);
    }

    /// <summary>The first score goal's target by the score, and a chip for each collect goal.</summary>
    public void SetGoals(List<Goal> goals, LevelPlay play)
    {
        var score = goals.OfType<ReachScoreGoal>().FirstOrDefault();
        Set(scoreGoalAmountText, score is null ? "" : $"/ {Decimal(score.score)}");
        _collectGoals = [.. goals.OfType<CollectBlockGoal>().Take(goalChips.Length)];
        for (int i = 0; i < goalChips.Length; i++)
        {
            goalChips[i].SceneObject.SetActive(i < _collectGoals.Count);
            if (i < _collectGoals.Count) goalChips[i].Show(_collectGoals[i].blockType);
        }
        ShowCollectProgress(play.State);
    }

    private void ShowCollectProgress(GameState state)
    {
        for (int i = 0; i < _collectGoals.Count; i++)
        {
            var goal = _collectGoals[i];
            goalChips[i].SetProgress(Math.Min(goal.amount, state.collectedBlocks[goal.blockType]), goal.amount);
        }
    }

    private static string Decimal(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static void Set(Text? text, string value)
    {
        if (text is not null) text.Value = value;
    }
}

/// <summary>One collect goal on the display: the kind's picture and "collected/needed", with a tick when done.</summary>
public sealed class GoalChip : Component
{
    public Image? icon;
    public Text? count;

    public void Show(BlockType type)
    {
        if (icon is not null) icon.Sprite = type == BlockType.Ball ? GemPopArt.Ball : GemPopArt.Gem((int)type);
    }

    public void SetProgress(int collected, int needed)
    {
        if (count is not null) count.Value = collected >= needed ? "Done" : $"{collected}/{needed}";
    }
}
