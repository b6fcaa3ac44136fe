namespace Pelmora;

/// <summary>
/// Faces dealt in triples: three tiles drawn at random from those left get one randomly drawn face, (count ÷ 3)
/// times; tiles left over get none (-1). Different triples may share a face.
/// </summary>
public static class FaceDeal
{
    /// <summary>The face index of each of <paramref name="count"/> tiles; <paramref name="next"/> draws from 0 to its bound, exclusive.</summary>
    public static int[] Deal(int count, int faces, Func<int, int> next)
    {
        var dealt = new int[count];
        Array.Fill(dealt, -1);
        if (count < 3) return dealt;
        var left = Enumerable.Range(0, count).ToList();
        for (var triple = 0; triple < count / 3; triple++)
        {
            var picked = new int[3];
            for (var i = 0; i < 3; i++)
            {
                var at = next(left.Count);
                picked[i] = left[at];
                left.RemoveAt(at);
            }
            var face = next(faces);
            foreach (var tile in picked) dealt[tile] = face;
        }
        return dealt;
    }
}
