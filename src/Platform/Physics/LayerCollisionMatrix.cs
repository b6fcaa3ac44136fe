namespace Platform;

/// <summary>Which object layers touch which: a symmetric 32×32 table of bits, all on at first.</summary>
internal sealed class LayerCollisionMatrix
{
    private readonly int[] rows = Enumerable.Repeat(~0, ObjectLayers.Count).ToArray();

    public int Row(int layer) => rows[Check(layer)];

    public bool Collides(int a, int b) => (rows[Check(a)] & (1 << Check(b))) != 0;

    public void Set(int a, int b, bool collide)
    {
        Check(a);
        Check(b);
        if (collide)
        {
            rows[a] |= 1 << b;
            rows[b] |= 1 << a;
        }
        else
        {
            rows[a] &= ~(1 << b);
            rows[b] &= ~(1 << a);
        }
    }

    /// <summary>Replaces a layer's row and mirrors it into the other rows.</summary>
    public void SetRow(int layer, int mask)
    {
        Check(layer);
        for (var other = 0; other < ObjectLayers.Count; other++) Set(layer, other, (mask & (1 << other)) != 0);
    }

    private static int Check(int layer) =>
        layer is >= 0 and < ObjectLayers.Count ? layer : throw new ArgumentOutOfRangeException(nameof(layer), layer, "a layer is 0 to 31");
}
