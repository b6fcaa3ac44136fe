namespace GameAdd_DotConnect;

/// <summary>What the path rules show: link segments, cell fills, step sounds and the win.</summary>
public interface IDotView
{
    /// <summary>Colours the segment of <paramref name="cell"/> that points toward <paramref name="toward"/>.</summary>
    void PaintSegment(int cell, int toward, int colorId);

    /// <summary>Makes the four segments of <paramref name="cell"/> transparent.</summary>
    void ClearSegments(int cell);

    /// <summary>Fills the cell's square with the colour (0: transparent).</summary>
    void PaintSquare(int cell, int colorId);

    /// <summary>Plays a step sound unless one played less than 0.2 s ago; <paramref name="cell"/> is where it starts.</summary>
    void TryStepSound(int cell);

    void Won();
}
