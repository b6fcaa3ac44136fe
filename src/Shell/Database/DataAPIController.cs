using DesignPattern;

namespace Shell;

/// <summary>
/// The typed front of the saved-data document: one property per path, each set saving the document, and the
/// launch counts per hour of the day. <see cref="OnInit"/> must run first (the app manager's start-up does).
/// </summary>
public sealed class DataAPIController : SingletonComponent<DataAPIController>
{
    private DataBaseModel? model;
    private OrderedDictionary<int, int> _timePlay = new();

    /// <exception cref="InvalidOperationException">Before <see cref="OnInit"/>.</exception>
    public DataBaseModel Model => model ?? throw new InvalidOperationException($"{nameof(DataAPIController)}.{nameof(OnInit)} has not run");

    public bool Sound
    {
        get => Model.ReadData<bool>(DataPath.Sound);
        set => Model.UpdateData(DataPath.Sound, value);
    }

    public bool Vibrate
    {
        get => Model.ReadData<bool>(DataPath.Vibrate);
        set => Model.UpdateData(DataPath.Vibrate, value);
    }

    public bool Rate
    {
        get => Model.ReadData<bool>(DataPath.Rate);
        set => Model.UpdateData(DataPath.Rate, value);
    }

    public int RateNumber
    {
        get => Model.ReadData<int>(DataPath.RateNumber);
        set => Model.UpdateData(DataPath.RateNumber, value);
    }

    public int AdDelay
    {
        get => Model.ReadData<int>(DataPath.AdDelay);
        set => Model.UpdateData(DataPath.AdDelay, value);
    }

    /// <summary>The live map of hour to launch count, in the order the hours were first counted.</summary>
    public OrderedDictionary<int, int> TimePlay => _timePlay;

    /// <summary>
    /// Loads the document (or stores the defaults), reads the launch counts, applies the saved sound setting to
    /// the listener volume, then calls <paramref name="callBack"/>; all before returning.
    /// </summary>
    public void OnInit(Action? callBack)
    {
        model = new DataBaseModel();
        model.CreateData(() =>
        {
            _timePlay = TimePlayText.Parse(model.ReadData<string>(DataPath.TimePlay));
            GameSettingMgr.ApplySoundToListener();
            callBack?.Invoke();
        });
    }

    /// <summary>Writes the launch counts into the document, which saves it.</summary>
    public void OnUpdateTimePlay() => Model.UpdateData(DataPath.TimePlay, TimePlayText.Format(_timePlay));

    protected override void OnApplicationQuit() => model?.SaveData();
}
