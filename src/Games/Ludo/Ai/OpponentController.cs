/*
 * Plays one colour's turn in two steps: StartTurn remembers the colour and rolls the active die,
 * then Play takes the rolled number, lets Pick choose and reports the choice through
 * onTokenSelected. The isStarted flag links the steps, so a Play without a StartTurn before it
 * does nothing. Pick tries its fixed rules first and otherwise compares scores built from the
 * yes/no tests further down.
 */
using Platform;

namespace MiniGame_Ludo;

/// <summary>
/// The computer player: rolls for its colour and picks a token by fixed rules: out with a six while one waits, the
/// lone token out, else the best score of where a move lands against how exposed the colour's other tokens stay.
/// </summary>
public sealed class OpponentController : Component
{
    public const int BACK_RADIUS = 6;
    /// <summary>
    /// Both weight sets are static and filled in Start; until then they are all zero and every
    /// score comes out as 0.
    /// </summary>
    public static MoveScoreParameterWeights defMoveScoreParamWeights;
    public static StayRiskScoreParameterWeights defStayRiskScoreParamWeights;

    public event Action<Token?>? onTokenSelected;
    private Token.TokenType currentTokenType;
    private bool isStarted;

    public DiceManager? DiceManager { get; set; }
    public TokenManager? TokenManager { get; set; }

    protected override void Start()
    {
        isStarted = false;
        defMoveScoreParamWeights = new MoveScoreParameterWeights { ToFinishPoint = 35, ToSafeSquare = 25, NoTokenBehind = 20, BeatsOther = 20 };
        defStayRiskScoreParamWeights = new StayRiskScoreParameterWeights { AnyTokenBehind = 25 };
    }

    public void StartTurn(Token.TokenType tokenType)
    {
        isStarted = true;
        currentTokenType = tokenType;
        if (DiceManager?.GetCurrentActiveDice() is { } dice) StartRoutine(dice.RollDice());
    }

    public void Play(int diceNum)
    {
        if (!isStarted || TokenManager is null) return;
        var pick = Pick(TokenManager, currentTokenType, diceNum);
        // Cleared before the event, so a handler that calls StartTurn straight away does not have
        // its new turn wiped. The event also fires with null when there is nothing to pick.
        isStarted = false;
        onTokenSelected?.Invoke(pick);
    }

    public Token? Pick(TokenManager tokens, Token.TokenType colour, int diceNum)
    {
        var unlocked = tokens.GetUnlockedTokens(colour);
        var locked = tokens.GetLockedTokens(colour);
        if (diceNum == 6 && unlocked.Count == 0 && locked.Count > 0) return locked[0];
        if (diceNum != 6 && unlocked.Count == 1) return unlocked[0];
        if (diceNum == 6 && locked.Count > 0) return locked[0];

        var candidates = tokens.GetMovableTokens(colour, diceNum);
        // The starting bar is -100, the negated sum of the weights. Move scores are never below 0
        // and each other token costs at most 25, so with three others the worst result is -75 and
        // the first candidate still clears the bar. On a tie the earlier candidate stays; with no
        // candidates the result is null.
        var best = -defMoveScoreParamWeights.GetSum();
        Token? pick = null;
        foreach (var candidate in candidates)
        {
            var score = GetFinalScore(candidate, candidates, diceNum);
            if (score < best) continue;
            if (score > best || pick is null) pick = candidate;
            best = score;
        }
        return pick;
    }

    /// <summary>
    /// Pick passes its movable tokens as the others, so a token that cannot use this roll adds no
    /// risk. Example: landing on a safe square with nobody behind gives 25 + 20 = 45; one other
    /// token in beat range brings it to 20.
    /// </summary>
    public int GetFinalScore(Token currToken, IReadOnlyList<Token> others, int diceNum) =>
        GetMoveScore(defMoveScoreParamWeights, currToken, diceNum)
        - others.Where(o => o != currToken).Sum(o => GetStayRiskScore(defStayRiskScoreParamWeights, o));

    /// <summary>
    /// The safe-square and beating bonuses exclude each other, since IsBeatsOther requires an
    /// unsafe square.
    /// </summary>
    public int GetMoveScore(MoveScoreParameterWeights paramWeights, Token token, int diceNum) =>
        paramWeights.ToFinishPoint * Count(IsToFinishPoint(token, diceNum))
        + paramWeights.ToSafeSquare * Count(IsToSafeSquare(token, diceNum))
        + paramWeights.NoTokenBehind * Count(IsNoTokenBehind(token, diceNum))
        + paramWeights.BeatsOther * Count(IsBeatsOther(token, diceNum));

    public int GetStayRiskScore(StayRiskScoreParameterWeights paramWeights, Token token) =>
        IsInSafeSquare(token) ? 0 : paramWeights.AnyTokenBehind * Count(IsInBeatRange(token));

    public bool IsToFinishPoint(Token token, int diceNum) =>
        token.GetNextSquare(diceNum) is { } square && square.SceneObject.Tag == WaypointManager.FinishTag;

    public bool IsToSafeSquare(Token token, int diceNum) => token.GetNextSquare(diceNum) is { Safe: true };

    public bool IsBeatsOther(Token token, int diceNum) =>
        token.GetNextSquare(diceNum) is { Safe: false } square && square.HoldsOtherThan(token.Type);

    public bool IsNoTokenBehind(Token token, int diceNum) => !AnyOtherBehind(token, token.CurrentWaypointIndex + diceNum);

    /// <summary>
    /// A token with no current square also counts as safe, because the pattern rejects only a
    /// square that is present and unsafe.
    /// </summary>
    public bool IsInSafeSquare(Token token) => token.CurrentSquare is not { Safe: false };

    public bool IsInBeatRange(Token token) => token.CurrentSquare is not null && AnyOtherBehind(token, token.CurrentWaypointIndex);

    /// <summary>Some other colour stands within <see cref="BACK_RADIUS"/> path positions behind <paramref name="index"/>.</summary>
    private static bool AnyOtherBehind(Token token, int index)
    {
        // Starts at 0, so the index itself is included: for index 10 the values 10 down to 5 are
        // looked up. Lookups that return no square are skipped.
        for (var back = 0; back < BACK_RADIUS; back++)
        {
            if (token.GetPreviousSquareFrom(index - back) is { } square && square.HoldsOtherThan(token.Type)) return true;
        }
        return false;
    }

    private static int Count(bool test) => test ? 1 : 0;
}
