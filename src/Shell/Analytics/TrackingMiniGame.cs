using DesignPattern;
using Platform;

namespace Shell;

/// <summary>
/// Tracks one visit to a mini-game: attached at a launch, counts replays, helps and revives while the game
/// runs, and reports the visit on the way home or when the app quits.
/// </summary>
public sealed class TrackingMiniGame : SingletonComponent<TrackingMiniGame>
{
    public const string EventName = "onminigame_playing";

    /// <summary>Made with the component, so counters added before its first frame are kept.</summary>
    public MiniGameParam _param { get; } = new();

    private float _timeStart;

    protected override void Start()
    {
        _timeStart = Time.TimeSinceStart;
        _param._nameGame = Scenes.ActiveSceneName;
    }

    /// <summary>The way home: the app manager calls it right before it destroys the tracker.</summary>
    public void OnEndGame()
    {
        _param._timePlay = PlayReport.ElapsedSeconds(_timeStart);
        PlayReport.Send(EventName, _param);
    }

    protected override void OnApplicationQuit()
    {
        _param._userOutGameFromGame = true;
        OnEndGame();
    }
}
