/*
 * Creates the tokens for a game and keeps them both by colour and in one flat list. Init stores
 * the two managers, makes the tokens with CreateTokens and subscribes to their events. The query
 * methods then filter by token state and die number. When a token comes to rest, TokenStateChanged
 * checks the whole list and raises onTokenAnimationsDone if nothing moves any more. Picking a
 * token turns selection off for its whole colour.
 */
using Platform;

namespace MiniGame_Ludo;

/// <summary>Creates the chosen colours' tokens, answers which are locked, out or movable, and reports when all have stopped.</summary>
public sealed class TokenManager : Component
{
    /// <summary>
    /// Raised from inside a token's state change, so handlers run before that SetState call
    /// returns.
    /// </summary>
    public event Action? onTokenAnimationsDone;

    public SceneObject? playerBlueTemplate, playerRedTemplate, playerGreenTemplate, playerYellowTemplate;
    private WaypointManager? waypointManager;
    private HomeBaseManager? homeBaseManager;
    /// <summary>
    /// Holds the same tokens as the flat list below, grouped for lookups by colour.
    /// </summary>
    private readonly Dictionary<Token.TokenType, Token[]> tokens = new();
    private readonly List<Token> tokenComps = new();

    /// <summary>The tokens of each playing colour, colours in the order they were added.</summary>
    public IReadOnlyDictionary<Token.TokenType, Token[]> Tokens => tokens;
    public IReadOnlyList<Token.TokenType> Colours { get; private set; } = [];
    public IReadOnlyList<Token> AllTokens => tokenComps;

    /// <summary>
    /// Pairs colours and player kinds by index. On unequal lengths or too many colours it logs an
    /// error and returns with nothing changed.
    /// </summary>
    public void Init(WaypointManager waypoints, HomeBaseManager hbManager, Token.TokenType[] selected, Token.TokenPlayer[] playerTypes)
    {
        if (selected.Length > ColourNames.All.Length || selected.Length != playerTypes.Length)
        {
            Log.Error($"{this}: {selected.Length} colours for {playerTypes.Length} players");
            return;
        }
        // Stored before the loop, because CreateTokens reads both fields.
        waypointManager = waypoints;
        homeBaseManager = hbManager;
        for (var i = 0; i < selected.Length; i++) CreateTokens(selected[i], playerTypes[i]);
        Colours = selected.ToArray();
        foreach (var colour in Colours) tokenComps.AddRange(tokens[colour]);
        foreach (var token in tokenComps)
        {
            token.onStateChanged += TokenStateChanged;
            token.onTokenSelected += TokenSelected;
        }
    }

    /// <summary>
    /// Makes one token per base spot, placed on that spot. A missing template, spot or Token
    /// component throws.
    /// </summary>
    public void CreateTokens(Token.TokenType tokenType, Token.TokenPlayer playerType)
    {
        var template = TemplateOf(tokenType) ?? throw new InvalidOperationException($"{this}: no token template for {tokenType}");
        var path = waypointManager!.PathOf(tokenType);
        var spots = homeBaseManager!.SpotsOf(tokenType);
        var made = new Token[spots.Count];
        for (var i = 0; i < spots.Count; i++)
        {
            var spot = spots[i] ?? throw new InvalidOperationException($"{this}: {tokenType} lacks base spot {i}");
            var copy = SceneObject.Instantiate(template, spot.Position, Transform);
            // The template is inactive, so its copy has to be switched on.
            copy.SetActive(true);
            var token = copy.GetComponent<Token>() ?? throw new InvalidOperationException($"{this}: the {tokenType} template has no token");
            token.SetupWaypoints(path, spot);
            token.Player = playerType;
            made[i] = token;
        }
        // Stored only when the whole set is complete, so a throw in the loop leaves no half-filled
        // entry.
        tokens[tokenType] = made;
    }

    /// <summary>
    /// A colour that isn't playing gives an empty array, so the queries built on this need no null
    /// check.
    /// </summary>
    public Token[] GetTokensOfType(Token.TokenType type) => tokens.TryGetValue(type, out var found) ? found : [];

    public List<Token> GetLockedTokens(Token.TokenType type) =>
        GetTokensOfType(type).Where(t => t.State == Token.TokenState.Locked).ToList();

    /// <summary>
    /// Tokens still on the move are included; only locked and finished ones are left out.
    /// </summary>
    public List<Token> GetUnlockedTokens(Token.TokenType type) =>
        GetTokensOfType(type).Where(t => t.State is not (Token.TokenState.Locked or Token.TokenState.Finish)).ToList();

    /// <summary>
    /// A locked token needs a 6 to come out, and one on the path needs room for the full roll. With
    /// a 4, only tokens on the path can qualify.
    /// </summary>
    public List<Token> GetMovableTokens(Token.TokenType type, int diceNum) =>
        GetTokensOfType(type).Where(t => t.State != Token.TokenState.Finish
            && (t.State == Token.TokenState.Locked ? diceNum == 6 : t.IsValidMove(diceNum))).ToList();

    public void EnableSelectionMode(Token.TokenType type) => SetSelectionModeEnable(type, true);

    public void SetSelectionModeEnable(Token.TokenType type, bool enable)
    {
        foreach (var token in GetTokensOfType(type)) token.SelectionMode = enable;
    }

    public bool AnyAnimatingToken() => tokenComps.Any(t => t.IsAnimating());

    private void TokenStateChanged(Token.TokenState lastState, Token.TokenState newState)
    {
        if (onTokenAnimationsDone is null) return;
        // Only a resting state can end the movement, so the start of a walk is ignored.
        if (newState is not (Token.TokenState.Locked or Token.TokenState.Idle or Token.TokenState.Finish)) return;
        // After a capture the mover stops while the captured token is still returning, so nothing
        // is raised yet. The report follows when that token locks.
        if (!AnyAnimatingToken()) onTokenAnimationsDone();
    }

    private void TokenSelected(Token? selectedToken)
    {
        // Selection ends for the whole colour, so a second tap can't pick another token in the
        // same turn.
        if (selectedToken is not null) SetSelectionModeEnable(selectedToken.Type, false);
    }

    /// <summary>
    /// Null for an unassigned template or an unknown colour; CreateTokens turns that into an
    /// exception.
    /// </summary>
    private SceneObject? TemplateOf(Token.TokenType type) => type switch
    {
        Token.TokenType.Blue => playerBlueTemplate,
        Token.TokenType.Red => playerRedTemplate,
        Token.TokenType.Green => playerGreenTemplate,
        Token.TokenType.Yellow => playerYellowTemplate,
        _ => null,
    };
}
