namespace Mini_2048;

/// <summary>What a tile shows on screen; the rules run without one.</summary>
public interface ITileView
{
    void Show(TileState state);
    /// <summary>Stands on the cell at once.</summary>
    void PlaceAt(TileCell cell);
    /// <summary>Glides to the cell; with <paramref name="vanish"/> it goes away on arrival.</summary>
    void GlideTo(TileCell cell, bool vanish);
    void Remove();
}
