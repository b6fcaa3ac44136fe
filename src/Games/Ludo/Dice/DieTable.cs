namespace MiniGame_Ludo;

/// <summary>The weighted die: twenty faces in which six, three and four come up more often than a fair die's.</summary>
public static class DieTable
{
    public const int Size = 20;

    /// <summary>Six sixes, the pair 3, 4 four times, then 1, 2, 5 twice.</summary>
    public static List<int> Build()
    {
        var faces = new List<int>(Size);
        for (var i = 0; i < 6; i++) faces.Add(6);
        for (var i = 0; i < 4; i++) faces.AddRange([3, 4]);
        for (var i = 0; i < 2; i++) faces.AddRange([1, 2, 5]);
        return faces;
    }
}
