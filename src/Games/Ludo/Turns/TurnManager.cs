/*
 * Drives the game as a loop of coroutine and events. StartTurn prepares the die for the colour at
 * currentToken, DiceRolled decides what the roll allows, Play moves or unlocks a token, and
 * TokenAnimationsEnd either declares the winner or starts the next StartTurn. A turn that cannot
 * move skips the animation step through PassTurn. Init must come before StartFirstTurn, since the
 * routines use the managers and the colour list it stores.
 */
using System.Collections;
using Platform;
using Shell;

namespace MiniGame_Ludo;

/// <summary>
/// Runs the turns: shows the mover's die, takes the roll, lets a token move, gives another roll after a six that
/// moved or unlocked, passes on a third six, and ends the game when a colour has all four tokens home.
/// </summary>
public sealed class TurnManager : Component
{
    public const float TurnWaitSeconds = 0.55f;
    public const string WinSuffix = "WIN";

    public event Action<Token.TokenType>? onNextTurn;
    public event Action<Token.TokenType>? onSixThreeTimes;

    private TokenManager? tokenManager;
    private DiceManager? diceManager;
    private OpponentController? opponentCtrl;
    private BoardHighlighter? highlighter;
    private Dice? dice;
    private Token.TokenType[] selectedTypes = [];
    private int currentToken;
    /// <summary>
    /// Kept from DiceRolled because it is needed twice later: as the distance in Play, and in
    /// TokenAnimationsEnd to tell whether the same colour rolls again.
    /// </summary>
    private int lastDiceNum;
    private int diceSixCount;

    /// <summary>The colour that won, once the game is over.</summary>
    public Token.TokenType? Winner { get; private set; }
    public int SixCount => diceSixCount;
    public Dice? CurrentDice => dice;

    /// <summary>
    /// Call this once per set of managers: it adds handlers without removing earlier ones, so a
    /// second call would make one roll or one selection run twice.
    /// </summary>
    public void Init(TokenManager tokens, DiceManager dices, OpponentController oppCtrl, BoardHighlighter? boardHighlighter)
    {
        tokenManager = tokens;
        diceManager = dices;
        opponentCtrl = oppCtrl;
        highlighter = boardHighlighter;
        oppCtrl.onTokenSelected += TokenSelected;
        oppCtrl.TokenManager = tokens;
        dices.onDiceRolled += DiceRolled;
        dice = dices.GetCurrentActiveDice();
        tokens.onTokenAnimationsDone += TokenAnimationsEnd;
        selectedTypes = tokens.Colours.ToArray();
        foreach (var token in tokens.AllTokens) token.onTokenSelected += TokenSelected;
    }

    public void StartFirstTurn()
    {
        currentToken = 0;
        StartRoutine(StartTurn());
    }

    /// <summary>
    /// A human turn ends here with the die unlocked and waits for a roll. A computer turn keeps the
    /// die locked, waits a second time, then hands over to the opponent.
    /// </summary>
    public IEnumerator StartTurn()
    {
        yield return new WaitForSeconds(TurnWaitSeconds);
        var colour = GetCurrentTokenType();
        var player = GetCurrentTokenPlayer();
        highlighter?.StopHighlight();
        highlighter?.Highlight((int)colour);
        diceManager!.ShowDice(colour);
        dice = diceManager.GetCurrentActiveDice();
        if (player == Token.TokenPlayer.Human)
        {
            if (dice is not null) dice.EnableUserInteraction = true;
            yield break;
        }
        if (dice is not null) dice.EnableUserInteraction = false;
        yield return new WaitForSeconds(TurnWaitSeconds);
        opponentCtrl!.StartTurn(colour);
    }

    public void NextTurn()
    {
        diceSixCount = 0;
        // The remainder wraps the order round: with four colours, index 3 goes to (3 + 1) % 4 = 0.
        currentToken = (currentToken + 1) % selectedTypes.Length;
        onNextTurn?.Invoke(GetCurrentTokenType());
    }

    public Token.TokenType GetCurrentTokenType() => selectedTypes[currentToken];

    /// <summary>
    /// The first token speaks for its whole colour, so every colour in the order needs at least one
    /// token.
    /// </summary>
    public Token.TokenPlayer GetCurrentTokenPlayer() => tokenManager!.GetTokensOfType(GetCurrentTokenType())[0].Player;

    public bool IsTokenColorFinish() => tokenManager!.GetTokensOfType(GetCurrentTokenType()).All(t => t.State == Token.TokenState.Finish);

    private void PassTurn()
    {
        NextTurn();
        StartRoutine(StartTurn());
    }

    internal void DiceRolled(int diceNum, Token.TokenType type)
    {
        if (dice is not null) dice.EnableUserInteraction = false;
        var colour = GetCurrentTokenType();
        // The counter rises only on a six, because && skips the increment otherwise. Rolls of 6,
        // 6, 6 take it to 3 and the turn passes without the third six being played; 6, 6, 4 leaves
        // it at 2 until NextTurn clears it.
        if (diceNum == 6 && ++diceSixCount >= 3)
        {
            diceSixCount = 0;
            onSixThreeTimes?.Invoke(colour);
            PassTurn();
            return;
        }
        lastDiceNum = diceNum;
        var movable = tokenManager!.GetMovableTokens(colour, diceNum);
        // A six with nothing to move is not caught here: a computer still gets Play(6), while a
        // human reaches the zero case below.
        if (diceNum != 6 && movable.Count == 0)
        {
            PassTurn();
            return;
        }
        if (GetCurrentTokenPlayer() == Token.TokenPlayer.Computer)
        {
            opponentCtrl!.Play(diceNum);
            return;
        }
        switch (movable.Count)
        {
            case 0:
                PassTurn();
                break;
            case 1:
                Play(movable[0]);
                break;
            default:
                // With several choices the turn pauses until a token raises onTokenSelected, which
                // leads to TokenSelected.
                foreach (var token in movable) token.SelectionMode = true;
                break;
        }
    }

    private void TokenSelected(Token? selectedToken)
    {
        highlighter?.StopHighlight();
        // Null means that no token was chosen, so the turn passes.
        if (selectedToken is null) PassTurn();
        else Play(selectedToken);
    }

    /// <summary>Unlocks a waiting token or moves one out; a refused move passes the turn.</summary>
    private void Play(Token token)
    {
        if (token.State == Token.TokenState.Locked) token.Unlock();
        else if (!token.MoveToken(lastDiceNum)) PassTurn();
    }

    private void TokenAnimationsEnd()
    {
        if (Winner is not null) return;
        // The win is tested before NextTurn, while currentToken still points at the colour that
        // just moved.
        if (IsTokenColorFinish())
        {
            Winner = GetCurrentTokenType();
            DialogManager.Instance.ShowDialog(DialogIndex.DialogEnd, new DialogEndParam
            {
                typeShow = DialogEndTypeShow.None,
                endState = DialogEndState.WinReplay,
                txtShow = [Winner + WinSuffix],
                imgShow = null,
            }, null);
            return;
        }
        // After a six currentToken and the six count stay as they are, so the same colour rolls
        // again and its run of sixes goes on.
        if (lastDiceNum != 6) NextTurn();
        StartRoutine(StartTurn());
    }
}
