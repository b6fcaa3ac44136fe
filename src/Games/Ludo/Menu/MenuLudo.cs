/*
 * Holds the player's choices and moves between the mode buttons, the choice page and the game.
 * OnInit wires the buttons and toggles: a mode button sets isPlayAI and opens the page, and the
 * toggles write numberPlayer and colorStart. ClickPlay passes these to OnPlay, which works out the
 * turn order, hands it to GameMaster and fades the menu, with the game starting when the fade
 * completes. The menu group's Interactable flag then tells OnClickBack whether the menu or the
 * game is in front.
 */
using DesignPattern;
using Platform;
using Shell;

namespace MiniGame_Ludo;

/// <summary>
/// The ludo menu over the board: a game against the computer or between people, then the number of players and the
/// colour that starts; Play fades it out and starts the game. Back steps back, leaves, or restarts during play.
/// </summary>
public sealed class MenuLudo : Component
{
    public float _timeAnimStart = 0.15f;
    public Button? _btnPvP, _btnPvE, _btnPlay, _btnBack, _btnSetting;
    public SceneObject? _levelDetail;
    public SceneObject? _panelGame;
    public Image? _imgTitleGame;
    public Sprite? _sprPvP, _sprPvE;
    public CanvasGroup? _groupMenu;
    public Toggle? _toggleNumberPlay_2, _toggleNumberPlay_3, _toggleNumberPlay_4;
    public Toggle? _toggleColor_Red, _toggleColor_Blue, _toggleColor_Green, _toggleColor_Yellow;
    public bool isPlayAI;
    /// <summary>
    /// These starting values hold until a toggle reports being switched on.
    /// </summary>
    public int numberPlayer = 2;
    public Token.TokenType colorStart = Token.TokenType.Red;

    protected override void Awake() => OnInit();

    public void OnInit()
    {
        _btnPvE?.OnClick.AddListener(() => ChooseMode(_sprPvE, true));
        _btnPvP?.OnClick.AddListener(() => ChooseMode(_sprPvP, false));
        _btnPlay?.OnClick.AddListener(ClickPlay);
        _btnBack?.OnClick.AddListener(OnClickBack);
        _btnSetting?.OnClick.AddListener(OnClickPause);
        WhenOn(_toggleNumberPlay_2, () => numberPlayer = 2);
        WhenOn(_toggleNumberPlay_3, () => numberPlayer = 3);
        WhenOn(_toggleNumberPlay_4, () => numberPlayer = 4);
        WhenOn(_toggleColor_Blue, () => colorStart = Token.TokenType.Blue);
        WhenOn(_toggleColor_Red, () => colorStart = Token.TokenType.Red);
        WhenOn(_toggleColor_Green, () => colorStart = Token.TokenType.Green);
        WhenOn(_toggleColor_Yellow, () => colorStart = Token.TokenType.Yellow);
    }

    /// <summary>The choice page is up.</summary>
    public bool IsChoiceShown => _levelDetail is { ActiveSelf: true };

    /// <summary>
    /// False from the moment OnHide begins its fade, so it also marks that play has taken over;
    /// with no group it stays true.
    /// </summary>
    public bool TakesInput => _groupMenu is null || _groupMenu.Interactable;

    /// <summary>
    /// The page is activated before its panel grows, while the mode buttons shrink away.
    /// </summary>
    public void OnShowLevelDetail()
    {
        _levelDetail?.SetActive(true);
        ScaleModeButtons(0);
        ScaleTo(_imgTitleGame?.SceneObject, 1);
        ScaleTo(_panelGame, 1);
    }

    /// <summary>
    /// Reverses OnShowLevelDetail: the buttons were deactivated after shrinking, so they are
    /// reactivated before growing, and the page is deactivated only once its panel has shrunk.
    /// </summary>
    public void OnShowMenu()
    {
        _btnPvP?.SceneObject.SetActive(true);
        _btnPvE?.SceneObject.SetActive(true);
        ScaleModeButtons(1);
        ScaleTo(_imgTitleGame?.SceneObject, 0);
        ScaleTo(_panelGame, 0, () => _levelDetail?.SetActive(false));
    }

    /// <summary>
    /// Colours and players are parallel arrays in turn order. Both are set before OnHide, since
    /// without a menu group the callback runs at once.
    /// </summary>
    public void OnPlay(int playerCount, int numberAI)
    {
        SoundMgr.Instance.OnPlayClickSound();
        var (colours, players) = TurnOrder(colorStart, playerCount, numberAI);
        var master = GameMaster.Instance;
        master.SelectedTokens = colours;
        master.SelectedTokenPlayers = players;
        OnHide(master.OnPlay);
    }

    /// <summary>The first colour played by a person, then the others in board order, by the computer when there are computers.</summary>
    public static (Token.TokenType[] Colours, Token.TokenPlayer[] Players) TurnOrder(Token.TokenType first, int playerCount, int numberAI)
    {
        // A fresh list, so taking colours from it leaves ColourNames.All intact.
        var left = ColourNames.All.Where(c => c != first).ToList();
        var colours = new Token.TokenType[playerCount];
        var players = new Token.TokenPlayer[playerCount];
        colours[0] = first;
        players[0] = Token.TokenPlayer.Human;
        for (var i = 1; i < playerCount; i++)
        {
            colours[i] = left[0];
            left.RemoveAt(0);
            players[i] = numberAI != 0 ? Token.TokenPlayer.Computer : Token.TokenPlayer.Human;
        }
        return (colours, players);
    }

    /// <summary>
    /// Input is cut before the fade starts, and the callback waits for its end; a null callback
    /// just hides the menu.
    /// </summary>
    public void OnHide(Action? callback)
    {
        if (_groupMenu is null)
        {
            callback?.Invoke();
            return;
        }
        _groupMenu.Interactable = false;
        _groupMenu.BlocksRaycasts = false;
        _groupMenu.TweenFade(0, _timeAnimStart).OnComplete(callback);
    }

    /// <summary>
    /// The order of tests matters: during play the active scene is reloaded, on the choice page the
    /// menu returns, and only from the mode buttons does it ask to leave.
    /// </summary>
    public void OnClickBack()
    {
        SoundMgr.Instance.OnPlayClickSound();
        if (!TakesInput) LoadingSceneMgr.Instance.LoadSceneByName(Scenes.ActiveSceneName, null);
        else if (IsChoiceShown) OnShowMenu();
        else Observer.Instance?.Notify(GameEventsConfig.OnBackHomeMenu);
    }

    public void OnClickPause()
    {
        SoundMgr.Instance.OnPlayClickSound();
        DialogManager.Instance.ShowDialog(DialogIndex.DialogPause, new DialogPauseParam { _IsContainDifficulty = false }, null);
    }

    private void ChooseMode(Sprite? title, bool againstComputer)
    {
        SoundMgr.Instance.OnPlayClickSound();
        if (_imgTitleGame is not null) _imgTitleGame.Sprite = title;
        isPlayAI = againstComputer;
        OnShowLevelDetail();
    }

    /// <summary>
    /// The first player is a person, so a game of 3 against the computer passes 2 computers, and a
    /// game between people passes 0.
    /// </summary>
    private void ClickPlay()
    {
        ScaleModeButtons(0);
        ScaleTo(_imgTitleGame?.SceneObject, 1);
        ScaleTo(_panelGame, 1, () => _levelDetail?.SetActive(false));
        OnPlay(numberPlayer, isPlayAI ? numberPlayer - 1 : 0);
    }

    /// <summary>
    /// Buttons shrunk to zero are deactivated only when the tween completes, so the shrinking stays
    /// visible.
    /// </summary>
    private void ScaleModeButtons(float scale)
    {
        foreach (var button in new[] { _btnPvP, _btnPvE })
        {
            if (button is null) continue;
            ScaleTo(button.SceneObject, scale, scale == 0 ? () => button.SceneObject.SetActive(false) : null);
        }
    }

    private void ScaleTo(SceneObject? target, float scale, Action? done = null)
    {
        if (target is null) return;
        // Stops a tween still running on the target, so that quick presses don't leave two pulling
        // at the same scale.
        target.Transform.KillTweens();
        target.Transform.TweenScale(scale, _timeAnimStart).OnComplete(done);
    }

    /// <summary>
    /// The listener hears a toggle going off as well as on; acting only on the latter keeps a
    /// deselected option from overwriting the new choice.
    /// </summary>
    private static void WhenOn(Toggle? toggle, Action act) => toggle?.OnValueChanged.AddListener(on =>
    {
        if (on) act();
    });
}
