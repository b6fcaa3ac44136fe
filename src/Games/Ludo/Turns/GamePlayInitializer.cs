/*
 * Fetches the managers that share its object and feeds them the colours and players held by
 * GameMaster. The order matters: the dice and tokens are set up first, because turns.Init reads
 * the active die and the list of tokens, and the first turn starts only after the turn events are
 * connected.
 */
using Platform;

namespace MiniGame_Ludo;

/// <summary>Wires the play object's managers together when play begins, then starts the first turn.</summary>
public sealed class GamePlayInitializer : Component
{
    public const string BoardName = "Board";

    protected override void Start()
    {
        var master = GameMaster.Instance;
        var dices = Require<DiceManager>();
        var tokens = Require<TokenManager>();
        var turns = Require<TurnManager>();
        var waypoints = Require<WaypointManager>();
        var bases = Require<HomeBaseManager>();
        var opponent = Require<OpponentController>();
        var highlighter = SceneObject.Find(BoardName)?.GetComponent<BoardHighlighter>();
        if (highlighter is null) Log.Error($"{this}: no {BoardName} with a highlighter");

        dices.Init(master.SelectedTokens);
        opponent.DiceManager = dices;
        tokens.Init(waypoints, bases, master.SelectedTokens, master.SelectedTokenPlayers);
        // Leaving here means no turn event is subscribed and no turn routine runs.
        if (tokens.AllTokens.Count == 0)
        {
            Log.Error($"{this}: no tokens were made, so no game starts");
            return;
        }
        turns.Init(tokens, dices, opponent, highlighter);
        turns.StartFirstTurn();
    }

    /// <summary>
    /// Throwing in Start stops the wiring at the first absent manager, before any Init has run.
    /// </summary>
    private T Require<T>() where T : class =>
        GetComponent<T>() ?? throw new InvalidOperationException($"{this}: the play object has no {typeof(T).Name}");
}
