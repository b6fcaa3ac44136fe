namespace Pelmora;

/// <summary>
/// Which tiles are covered: a tile is covered while another tile whose hit area overlaps its own lies in front
/// of it. Covered tiles are grey and cannot be picked. <c>overlapping</c> gives the tiles whose enabled hit
/// areas overlap a tile's, the tile itself possibly among them.
/// </summary>
public static class CoverRules
{
    /// <summary>Whether some overlapping tile other than <paramref name="leftOut"/> lies in front of <paramref name="tile"/>.</summary>
    public static bool IsCovered<T>(T tile, IEnumerable<T> overlapping, T? leftOut = null) where T : class, ICoverTile
    {
        foreach (var other in overlapping)
        {
            if (other != tile && other != leftOut && other.Depth < tile.Depth) return true;
        }
        return false;
    }

    /// <summary>The first test of a built board: a tile with nothing in front turns white; others keep their tint.</summary>
    public static void Settle<T>(T tile, IEnumerable<T> overlapping) where T : class, ICoverTile
    {
        if (!IsCovered(tile, overlapping)) tile.IsGrey = false;
    }

    /// <summary>Before <paramref name="picked"/> leaves the board: the tiles it alone covered turn white.</summary>
    public static void Uncover<T>(T picked, IEnumerable<T> overlapping, Func<T, IEnumerable<T>> overlappingOf) where T : class, ICoverTile
    {
        foreach (var under in overlapping.ToList())
        {
            if (under != picked && under.Depth > picked.Depth && !IsCovered(under, overlappingOf(under), picked)) under.IsGrey = false;
        }
    }

    /// <summary>When <paramref name="returned"/> is back on the board: white tiles behind it turn grey, and it turns grey under a tile in front.</summary>
    public static void Retint<T>(T returned, IEnumerable<T> overlapping) where T : class, ICoverTile
    {
        foreach (var other in overlapping.ToList())
        {
            if (other.Depth > returned.Depth)
            {
                if (!other.IsGrey) other.IsGrey = true;
            }
            else if (other.Depth < returned.Depth && !returned.IsGrey)
            {
                returned.IsGrey = true;
            }
        }
    }
}
