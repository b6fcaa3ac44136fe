using DesignPattern;
using Platform;
using Shell;

namespace GameAdd_WaterSort;

/// <summary>The play panel over the tubes: the level number, the tutorial hint on level 1, and Undo, Restart, Skip and Menu.</summary>
public sealed class GamePlayPanel : ShowHidable
{
    public const string LevelFormat = " LEVEL\n {0}";
    public const string TextNoLevel = "This level could not be loaded.\nSkip it or go home.";

    public Text? _lvlTxt;
    public Text? txtTutorial;
    public SceneObject? _btnUndo;
    public SceneObject? _btnSkip;

    public void OnInit()
    {
        int n = LevelSelection.SavedLevel;
        if (_lvlTxt.Alive()) _lvlTxt.Value = string.Format(LevelFormat, n);
        bool first = n == 1;
        if (txtTutorial.Alive()) txtTutorial.SceneObject.SetActive(first);
        _btnUndo?.SetActive(!first);
        _btnSkip?.SetActive(!first);
        if (LevelManager.Instance is { Level.ColumnCount: 0 }) ShowNoLevel();
    }

    /// <summary>A level that cannot be read has no tubes: say so, and leave a way on even on level 1.</summary>
    private void ShowNoLevel()
    {
        if (txtTutorial.Alive())
        {
            txtTutorial.Value = TextNoLevel;
            txtTutorial.SceneObject.SetActive(true);
        }
        _btnUndo?.SetActive(false);
        _btnSkip?.SetActive(true);
    }

    public void OnClickUndo() => LevelManager.Instance?.OnClickUndo();

    /// <summary>Reloads at once: no sound, no ad, no loading screen.</summary>
    public void OnClickRestart() => LevelManager.ReloadScene();

    /// <summary>Only a level still in play can be skipped; after a win the level number has already moved on.</summary>
    public void OnClickSkip()
    {
        if (!IsPlaying) return;
        AdMgr.Instance.OnRewardView(() =>
        {
            if (!this.Alive() || !IsPlaying) return;
            LevelSelection.MoveOn();
            LevelManager.ReloadScene();
        }, () => LevelManager.Toast(LevelManager.TextRewardNotReady));
    }

    public void OnClickMenu()
    {
        SoundMgr.Instance.OnPlayClickSound();
        Observer.Instance?.Notify(GameEventsConfig.OnBackHomeMenu);
    }

    private static bool IsPlaying => LevelManager.Instance is { CurrentState: LevelManager.State.Playing };
}
