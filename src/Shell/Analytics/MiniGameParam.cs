namespace Shell;

/// <summary>One visit to a mini-game; other code adds to the counters directly.</summary>
public sealed class MiniGameParam
{
    /// <summary>The scene active when the visit's tracker started.</summary>
    public string _nameGame = "";
    /// <summary>Whole seconds of game time from the tracker's start to the report.</summary>
    public int _timePlay;
    /// <summary>Replays and next levels started from the dialogs.</summary>
    public int _numberPlaying;
    public bool _userOutGameFromGame;
    /// <summary>Hint, undo and other rewarded helps asked for by the game.</summary>
    public int _numberHintOnPlay;
    /// <summary>Revive offers shown.</summary>
    public int _numberHintRevive;
    /// <summary>Revive ads asked for.</summary>
    public int _numberShowRevive;
}
