/*
 * Drives a level from layout to win. OnInit picks the level from the saved number, LoadLevel
 * creates the tubes, and only then does the state become Playing, which lets Update pass taps to
 * OnClickHolder. A tap on a second tube either starts Pour or moves the lift there; Pour records
 * the undo entry, sets IsTransfer and runs the animation as a routine, and OnPourDone clears the
 * flag. The tutorial and undo halves of the class share _holders, _undoStack and IsTransfer with
 * this one.
 */
using System.Numerics;
using DesignPattern;
using Platform;
using Shell;

namespace GameAdd_WaterSort;

/// <summary>
/// Runs one attempt at one level: selects and lays out the level, turns taps into lifts, put-backs and pours,
/// keeps the pours for undo, tests for the win after each pour and, on a win, moves the saved level on.
/// Every new level, replay and restart reloads the scene.
/// </summary>
public sealed partial class LevelManager : Component, ILevelStart
{
    public enum State { None = 0, Playing = 1, Over = 2 }

    /// <summary>One pour, as undo needs it.</summary>
    public readonly record struct MoveData(Holder FromHolder, Holder ToHolder, float ValueFrom, int GroupIDForm, float ValueTo, int GroupIDTo);

    private const float WinClipVolume = 0.35f;

    public static LevelManager? Instance { get; private set; }
    /// <summary>
    /// Static, so a handler stays subscribed across scene reloads until it is removed.
    /// </summary>
    public static event Action? LevelCompleted;

    public float _minXDistanceBetweenHolders = 1.5f;
    public Camera? _camera;
    public Holder? _holderTemplate;
    public AudioClip? _winClip;
    public GamePlayPanel? playPanel;
    public GameMode GameMode;
    public Level Level = Level.Empty;
    private readonly List<Holder> _holders = new();
    private readonly Stack<MoveData> _undoStack = new();

    public State CurrentState { get; private set; }
    /// <summary>
    /// True from the start of a pour until OnPourDone; taps on tubes are dropped meanwhile, and a
    /// rewarded undo waits.
    /// </summary>
    public bool IsTransfer { get; private set; }
    public IReadOnlyList<Holder> Holders => _holders;
    public int UndoCount => _undoStack.Count;

    protected override void Awake()
    {
        Instance = this;
        if (Observer.Instance is not { } bus) return;
        bus.AddObserver(GameEventsConfig.OnReplayMiniGame, OnReplayMiniGame);
        bus.AddObserver(GameEventsConfig.OnPlayNextLevelMiniGame, OnNextLevelMiniGame);
    }

    protected override void OnDisable()
    {
        if (Observer.Instance is not { } bus) return;
        bus.RemoveObserver(GameEventsConfig.OnReplayMiniGame, OnReplayMiniGame);
        bus.RemoveObserver(GameEventsConfig.OnPlayNextLevelMiniGame, OnNextLevelMiniGame);
    }

    /// <summary>
    /// The order matters: the panel checks Level.ColumnCount to report an unreadable level, and the
    /// tutorial looks up its first tube in _holders. Saved level 250, for example, gives mode 249 /
    /// 100 = 2 and entry 249 % 100 + 1 = 50.
    /// </summary>
    public void OnInit()
    {
        int n = LevelSelection.SavedLevel;
        GameMode = LevelSelection.ModeFor(n, max => Rand.Range(0, max));
        Level = ResourceManager.GetLevel(GameMode, LevelSelection.EntryFor(n));
        LoadLevel(n);
        CurrentState = State.Playing;
        playPanel?.OnInit();
        if (n == 1) StartTutorial();
    }

    public void LoadLevel(int level)
    {
        var positions = PositionsForHolders(Level.ColumnCount, out float expectWidth);
        _camera ??= Camera.Main;
        // Orthographic size is half the view's height, so the wanted width is halved and
        // multiplied by height over width: width 6 on a 1080 x 1920 screen gives about 5.33.
        if (_camera is not null) _camera.OrthographicSize = expectWidth * 0.5f * Screen.Height / Screen.Width;
        var columns = Level.LiquidDataMap;
        for (int i = 0; i < columns.Count; i++)
        {
            var holder = SceneObject.Instantiate(_holderTemplate!, new Vector3(positions[i], 0), null);
            holder.SceneObject.Name = "Holder_" + i;
            holder.SceneObject.SetActive(true);
            holder.Transform.Angle = 0;
            holder.Init(columns[i]);
            // Its own group lets the tutorial raise one tube above the overlay.
            if (level == 1) holder.SceneObject.AddComponent<SortingGroup>();
            _holders.Add(holder);
        }
    }

    /// <summary>One row up to six tubes, two rows (the larger above) from seven; also the width the camera must show.</summary>
    public Vector2[] PositionsForHolders(int count, out float expectWidth)
    {
        float d = _minXDistanceBetweenHolders;
        var p = new Vector2(Transform.Position.X, Transform.Position.Y);
        var positions = new Vector2[count];
        expectWidth = 4 * d;
        if (count <= 6)
        {
            expectWidth = MathF.Max(expectWidth, count * d);
            // Centres the row on this object, one unit lower: four tubes 1.5 apart stand at x
            // offsets -2.25, -0.75, 0.75 and 2.25.
            var first = p - new Vector2((count - 1) * 0.5f * d, 1);
            for (int i = 0; i < count; i++) positions[i] = first + new Vector2(i * d, 0);
            return positions;
        }
        // Rounds up so an odd tube goes to the top row: seven tubes split into 4 and 3, and the
        // width becomes max(6, 5 * 1.5) = 7.5.
        int c = (count + 1) / 2;
        expectWidth = MathF.Max(expectWidth, (c + 1) * d);
        // The view's height in world units at that width; the rows sit a sixth of it above and
        // below the centre, both shifted down by 1.
        float v = expectWidth / ((float)Screen.Width / Screen.Height);
        var top = p + new Vector2(-(c - 1) * 0.5f * d, v / 6 - 1);
        var bottom = p + new Vector2(-(count - c - 1) * 0.5f * d, -v / 6 - 1);
        for (int i = 0; i < c; i++) positions[i] = top + new Vector2(i * d, 0);
        for (int i = c; i < count; i++) positions[i] = bottom + new Vector2((i - c) * d, 0);
        return positions;
    }

    protected override void Update()
    {
        if (CurrentState != State.Playing || !Input.GetMouseButtonDown(0) || _camera is null) return;
        var world = _camera.ScreenToWorldPoint(Input.MousePosition);
        var holder = Physics2D.OverlapPoint(new Vector2(world.X, world.Y))?.GetComponentInParent<Holder>();
        // In the tutorial a lift advances the step at once, so the lifted tube cannot be tapped
        // again to put it back.
        if (holder is null || (_isTutorial && holder != TutorialTube)) return;
        OnClickHolder(holder);
    }

    /// <summary>
    /// Keeps at most one tube lifted: the old lift is cleared before another begins.
    /// </summary>
    public void OnClickHolder(Holder holder)
    {
        if (IsTransfer) return;
        var lifted = _holders.FirstOrDefault(h => h.IsPending);
        if (lifted is not null && lifted != holder)
        {
            if (PourRule.Allows(lifted.TopLiquid?.GroupId, holder.TopLiquid?.GroupId, holder.IsFull))
            {
                Pour(lifted, holder);
                return;
            }
            // A refused pour moves the lift to the tapped tube. That tube holds liquid, since the
            // rule accepts an empty target.
            lifted.ClearPending();
            holder.StartPending();
            return;
        }
        if (holder.TopLiquid is null) return;
        if (holder.IsPending)
        {
            holder.ClearPending();
            return;
        }
        if (_isTutorial) AdvanceTutorialOnLift();
        holder.StartPending();
    }

    private void Pour(Holder from, Holder to)
    {
        if (_isTutorial && _hand.Alive()) _hand.SetActive(false);
        IsTransfer = true;
        var fromTop = from.TopLiquid!;
        // Recorded before the routine runs, because the pour changes these amounts. An empty
        // target is stored as amount 0 and group -1, and undo then removes the target's top
        // segment instead of restoring its amount.
        _undoStack.Push(new MoveData(from, to, fromTop.Value, fromTop.GroupId, to.TopLiquid?.Value ?? 0, to.TopLiquid?.GroupId ?? -1));
        StartRoutine(SimpleRoutine.RoutineEnumerator(from.MoveAndTransferLiquid(to, CheckAndGameOver), OnPourDone));
    }

    private void OnPourDone()
    {
        IsTransfer = false;
        // A winning pour has already ended the tutorial through OverTheGame, so the step must not
        // advance again.
        if (_isTutorial && CurrentState != State.Over) AdvanceTutorialOnPour();
        if (_undoAfterPour)
        {
            _undoAfterPour = false;
            TakeBackLastPour();
        }
    }

    /// <summary>
    /// Handed to the pour routine as its callback, so the empty level, which has no tubes to pour,
    /// does not count as won.
    /// </summary>
    public void CheckAndGameOver()
    {
        if (PourRule.IsWon(_holders.Select(h => h.Groups))) OverTheGame();
    }

    public void OverTheGame()
    {
        // Lets a level be won once only, so the saved number moves on by a single step.
        if (CurrentState != State.Playing) return;
        EndTutorial();
        PlayClipIfCan(_winClip, WinClipVolume);
        CurrentState = State.Over;
        LevelSelection.MoveOn();
        LevelCompleted?.Invoke();
    }

    public void PlayClipIfCan(AudioClip? clip, float volume) => ClipPlayer.PlayClipIfCan(clip, volume);

    public void OnReplayMiniGame(ObserverParam? data) => ReloadScene();

    public void OnNextLevelMiniGame(ObserverParam? data) => ReloadScene();

    /// <summary>
    /// OnInit reads the saved number afresh after the load, so replay and next level can share this
    /// call; the number alone decides what is played.
    /// </summary>
    public static void ReloadScene() => Scenes.Load(Scenes.ActiveSceneName);
}
