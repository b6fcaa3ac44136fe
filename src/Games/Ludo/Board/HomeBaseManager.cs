/*
 * Collects the base spots from the scene once, at Start, into one fixed array of four per colour.
 * Start walks the colours, builds each group's name through ColourNames and copies that group's
 * children into the array Spots returns. The public lists are views of those same arrays, so their
 * entries are null until Start has run and stay null where the scene has no spot.
 */
using Platform;

namespace MiniGame_Ludo;

/// <summary>The four base spots of each colour, where its locked tokens wait.</summary>
public sealed class HomeBaseManager : Component
{
    public const int SpotsPerColour = 4;

    public Transform? homebases;
    private readonly Transform?[] blueHomeBase = new Transform?[SpotsPerColour];
    private readonly Transform?[] redHomeBase = new Transform?[SpotsPerColour];
    private readonly Transform?[] greenHomeBase = new Transform?[SpotsPerColour];
    private readonly Transform?[] yellowHomeBase = new Transform?[SpotsPerColour];

    public IReadOnlyList<Transform?> BlueHomeBase => blueHomeBase;
    public IReadOnlyList<Transform?> RedHomeBase => redHomeBase;
    public IReadOnlyList<Transform?> GreenHomeBase => greenHomeBase;
    public IReadOnlyList<Transform?> YellowHomeBase => yellowHomeBase;

    public IReadOnlyList<Transform?> SpotsOf(Token.TokenType colour) => Spots(colour);

    protected override void Start()
    {
        foreach (var colour in ColourNames.All) GetHomeBasePoints(Spots(colour), ColourNames.HomeBasePoints(colour));
    }

    /// <summary>
    /// Fills the caller's array in child order, so a child's place in the group is its spot number.
    /// A missing group, or an unset homebases, is logged and leaves the array untouched.
    /// </summary>
    public void GetHomeBasePoints(Transform?[] outHomeBasePoints, string homeBasePointsName)
    {
        var group = homebases?.Find(homeBasePointsName);
        if (group is null)
        {
            Log.Error($"{this}: no home base group {homeBasePointsName}");
            return;
        }
        // Children past the fourth are ignored; with only three, the last entry stays null.
        for (var i = 0; i < Math.Min(group.ChildCount, SpotsPerColour); i++) outHomeBasePoints[i] = group.GetChild(i);
    }

    private Transform?[] Spots(Token.TokenType colour) => colour switch
    {
        Token.TokenType.Blue => blueHomeBase,
        Token.TokenType.Red => redHomeBase,
        Token.TokenType.Green => greenHomeBase,
        Token.TokenType.Yellow => yellowHomeBase,
        _ => throw new ArgumentOutOfRangeException(nameof(colour), colour, "no such colour"),
    };
}
