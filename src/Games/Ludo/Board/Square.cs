using System.Numerics;
using Platform;

namespace MiniGame_Ludo;

/// <summary>A waypoint's square: the tokens standing on it, whether it is safe, and how they share it.</summary>
public sealed class Square : Component
{
    public bool isSafe;
    private readonly List<Token> tokens = new();

    public bool Safe { get => isSafe; set => isSafe = value; }
    public IReadOnlyList<Token> Tokens => tokens;

    public void AddToken(Token token)
    {
        tokens.Add(token);
        ResizeTokens();
    }

    public void RemoveToken(Token token)
    {
        tokens.Remove(token);
        ResizeTokens();
        token.SetPlaneScale(SquareLayout.SingleScale);
    }

    /// <summary>True when a token of a colour other than <paramref name="colour"/> stands here.</summary>
    public bool HoldsOtherThan(Token.TokenType colour) => tokens.Any(t => t.Type != colour);

    public void ResizeTokens()
    {
        var offsets = SquareLayout.Arrange(tokens.Count);
        var scale = SquareLayout.ScaleFor(tokens.Count);
        var centre = Transform.Position;
        for (var i = 0; i < tokens.Count; i++)
        {
            tokens[i].SetPlaneScale(scale);
            if (offsets[i] is not { } offset) continue;
            var z = tokens[i].Transform.Position.Z;
            tokens[i].Transform.Position = new Vector3(centre.X + offset.X, centre.Y + offset.Y, z);
        }
    }
}
