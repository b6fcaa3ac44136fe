/*
 * Hides the four bar items in Awake, then slides them back to their places in Start, where the
 * pause button is also wired.
 */
using DesignPattern;
using Platform;
using Shell;

namespace MiniGame_Snooker;

/// <summary>The top bar: slides in from off screen and opens the pause dialog (the table keeps rolling).</summary>
public sealed class MenuSnooker : Component
{
    public Button _btnPause = null!;
    public RectTransform _rectButtonPause = null!, _rectScore = null!, _rectScoreTitle = null!, _rectHearth = null!;
    private readonly Dictionary<RectTransform, float> homeY = [];

    private IEnumerable<RectTransform> Rects => [_rectButtonPause, _rectScore, _rectScoreTitle, _rectHearth];

    protected override void Awake()
    {
        foreach (var rect in Rects)
        {
            // The resting height has to be saved before the next line flips it: an item at Y -60
            // waits at 60, and Start needs the -60 as its target.
            homeY[rect] = rect.AnchoredPosition.Y;
            rect.AnchoredPosition = rect.AnchoredPosition with { Y = -rect.AnchoredPosition.Y };
        }
    }

    protected override void Start()
    {
        _btnPause.OnClick.AddListener(() =>
        {
            SoundMgr.Instance.OnPlayClickSound();
            DialogManager.Instance.ShowDialog(DialogIndex.DialogPause, new DialogPauseParam { _IsContainDifficulty = false }, null);
        });
        // Depends on Awake having filled homeY for the same rects.
        foreach (var rect in Rects) rect.TweenAnchorPositionY(homeY[rect], Snooker2D.SlideTime);
    }
}
