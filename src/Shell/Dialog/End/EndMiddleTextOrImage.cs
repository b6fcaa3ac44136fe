using Platform;

namespace Shell;

/// <summary>The end dialog's middle area: a picture, a text or the score pair, or nothing.</summary>
public sealed class EndMiddleTextOrImage : Component
{
    public Image? _iconMiddle;
    public Text? _txtMiddle;
    public SceneObject? _objScoreAndBest;
    public Text? _txtScore;
    public Text? _txtBestScore;

    private SceneObject? _currentShow;

    /// <summary>Shows the part for <paramref name="typeShow"/>; what was shown before is hidden after each hide.</summary>
    public void OnInit(DialogEndTypeShow typeShow, DialogEndParam param)
    {
        _currentShow = typeShow switch
        {
            DialogEndTypeShow.ScoreAndBestScore => ShowScores(param.Text(0), param.Text(1)),
            DialogEndTypeShow.Image => ShowIcon(param.imgShow),
            DialogEndTypeShow.Text => ShowText(param.Text(0)),
            _ => null,
        };
        _currentShow?.SetActive(true);
    }

    public void OnHide()
    {
        _currentShow?.SetActive(false);
    }

    private SceneObject? ShowScores(string score, string best)
    {
        if (_txtScore.Alive()) _txtScore.Value = score;
        if (_txtBestScore.Alive()) _txtBestScore.Value = best;
        return _objScoreAndBest;
    }

    private SceneObject? ShowIcon(Sprite? icon)
    {
        if (!_iconMiddle.Alive()) return null;
        _iconMiddle.Sprite = icon;
        return _iconMiddle.SceneObject;
    }

    private SceneObject? ShowText(string text)
    {
        if (!_txtMiddle.Alive()) return null;
        _txtMiddle.Value = text;
        return _txtMiddle.SceneObject;
    }
}
