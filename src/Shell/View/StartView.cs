using Platform;

namespace Shell;

/// <summary>
/// The main menu of mini-games: a button per registry record and the settings button. Each show turns the in-game
/// banner off and may ask for a rating. The menu is built once per run and keeps its counters between visits.
/// </summary>
public sealed class StartView : BaseView
{
    /// <summary>Screens less tall than this (height over width) are tablets: their marked games get no button.</summary>
    public const float TabletRatio = 1.7f;

    public Button? _btnSetting;
    /// <summary>Serves the first record itself; the other records get copies of it.</summary>
    public MiniGameButton? _templateButtonGame;
    public Transform? _parentButtonGame;
    /// <summary>The show right after start-up passes the rating checks without counting.</summary>
    public bool isChangeFromBoot = true;
    public int numberShowRate = 2;
    public int numberCount;
    public int numberSession;

    private bool built;

    /// <summary>The game buttons, in registry order.</summary>
    public IReadOnlyList<MiniGameButton> GameButtons => _parentButtonGame?.GetComponentsInChildren<MiniGameButton>() ?? [];

    /// <summary>Builds the grid from the registry, once.</summary>
    public void OnInit() => BuildGrid(ConfigMgr.Instance._ConfigMiniGame?.GetAllRecord() ?? []);

    /// <summary>
    /// A button per record, skipping the marked records on a tablet. Copies are made from the template before it is
    /// filled, so no copy inherits the first game's launch; a template whose record is skipped is hidden.
    /// </summary>
    public void BuildGrid(IReadOnlyList<ConfigMiniGameRecord> records)
    {
        if (built || !_templateButtonGame.Alive() || !_parentButtonGame.Alive()) return;
        built = true;
        var tablet = (float)Screen.Height / Screen.Width < TabletRatio;
        for (var i = 1; i < records.Count; i++)
        {
            if (tablet && records[i].TurnoffOnIpad) continue;
            var copy = SceneObject.Instantiate(_templateButtonGame, parent: _parentButtonGame);
            copy.Transform.SetAsLastSibling();
            Fill(copy, records[i]);
        }
        if (records.Count == 0 || (tablet && records[0].TurnoffOnIpad)) _templateButtonGame.SceneObject.SetActive(false);
        else Fill(_templateButtonGame, records[0]);
        _btnSetting?.OnClick.AddListener(OnClickSetting);
    }

    public override void On_Setup(ParamView? param) => AdMgr.Instance.OnBannerView = false;

    /// <summary>The rating prompt comes on the 2nd counted show of a run, then after 3 more, then 4 more, and so on.</summary>
    public override void On_Show(object? data)
    {
        if (numberSession < GameSettingMgr.RateNumber || GameSettingMgr.IsRate) return;
        if (isChangeFromBoot)
        {
            isChangeFromBoot = false;
            return;
        }
        numberCount++;
        if (numberCount != numberShowRate) return;
        numberShowRate++;
        numberCount = 0;
        DialogManager.Instance.ShowDialog(DialogIndex.DialogRate, new DialogRateParam { callback = () => { } }, null);
    }

    public void OnClickSetting()
    {
        SoundMgr.Instance.OnPlayClickSound();
        DialogManager.Instance.ShowDialog(DialogIndex.DialogSetting, new DialogSettingParam { isMenu = true, callback = () => { } }, null);
    }

    /// <summary>The player's sessions with the app: the launches counted at every start-up.</summary>
    public static int SessionCount() => GameMgr.Instance?.configTimePlay.Values.Sum() ?? 0;

    protected override void Start()
    {
        OnInit();
        numberSession = SessionCount();
    }

    /// <summary>Starts painting the grid's icons, so they are ready when the menu first shows.</summary>
    public static void PaintIconsAhead(IEnumerable<ConfigMiniGameRecord> records)
    {
        foreach (var record in records) IconOf(record).PaintAhead();
    }

    private static Sprite IconOf(ConfigMiniGameRecord record) => MenuIcons.For(record.Image, Style.Palette.GameAccent(record.Id));

    private static void Fill(MiniGameButton button, ConfigMiniGameRecord record)
    {
        button.Inter = record.Inter;
        button.Icon = IconOf(record);
        button.Title = record.Title;
        button.SceneName = record.SceneName;
        button.Crow = record.Crow;
    }
}
