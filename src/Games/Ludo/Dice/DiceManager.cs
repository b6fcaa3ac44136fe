/*
 * Keeps a place holder and a die per colour in arrays indexed by the enum's value, and has one
 * active die at a time. Start finds them, subscribes to each die and hides everything; Init then
 * shows the holders of the colours in play, and ShowDice reveals the die whose turn it is. A die
 * reports only its number, so DiceRolled adds activeDice as the colour, which means ShowDice must
 * name the roller before the roll.
 */
using Platform;

namespace MiniGame_Ludo;

/// <summary>Finds each colour's die in its corner, shows the active one and passes on each roll with the colour that rolled.</summary>
public sealed class DiceManager : Component
{
    public event Action<int, Token.TokenType>? onDiceRolled;

    private readonly SceneObject?[] placeHolders = new SceneObject?[4];
    private readonly SceneObject?[] dices = new SceneObject?[4];
    private Token.TokenType activeDice = Token.TokenType.Blue;

    protected override void Start()
    {
        foreach (var colour in ColourNames.All)
        {
            var holder = SceneObject.FindWithTag(ColourNames.DicePlaceHolder(colour));
            placeHolders[(int)colour] = holder;
            // The slots stay null for this colour, and later calls skip them through the null
            // checks.
            if (holder is null)
            {
                Log.Error($"{this}: no place holder tagged {ColourNames.DicePlaceHolder(colour)}");
                continue;
            }
            var die = FindDiceFrom(holder, ColourNames.Dice(colour));
            dices[(int)colour] = die;
            if (die?.GetComponent<Dice>() is { } dice) dice.onDiceRolled += DiceRolled;
        }
        DeactivateAllDice();
    }

    /// <summary>
    /// Shows holders only; the dice inside stay hidden until ShowDice.
    /// </summary>
    public void Init(IReadOnlyList<Token.TokenType> selected)
    {
        DeactivateAllDice();
        foreach (var colour in selected.Take(4)) placeHolders[(int)colour]?.SetActive(true);
    }

    /// <summary>
    /// Leaves activeDice unchanged, so GetCurrentActiveDice can still return a hidden die.
    /// </summary>
    public void DeactivateAllDice()
    {
        foreach (var holder in placeHolders) holder?.SetActive(false);
        foreach (var die in dices) die?.SetActive(false);
    }

    /// <summary>
    /// Hiding comes first, so asking for the colour already active still ends with its die shown.
    /// </summary>
    public void ShowDice(Token.TokenType type)
    {
        dices[(int)activeDice]?.SetActive(false);
        dices[(int)type]?.SetActive(true);
        activeDice = type;
    }

    public Dice? GetCurrentActiveDice() => dices[(int)activeDice]?.GetComponent<Dice>();

    /// <summary>
    /// Looks at direct children only, and gives null when none has the name.
    /// </summary>
    public static SceneObject? FindDiceFrom(SceneObject parent, string diceName) =>
        parent.Transform.Children.FirstOrDefault(c => c.SceneObject.Name == diceName)?.SceneObject;

    private void DiceRolled(int diceNum) => onDiceRolled?.Invoke(diceNum, activeDice);
}
