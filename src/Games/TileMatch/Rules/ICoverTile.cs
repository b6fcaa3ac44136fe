namespace Pelmora;

/// <summary>A tile as the cover rules see it: how deep it lies (lower is in front) and its tint.</summary>
public interface ICoverTile
{
    float Depth { get; }
    bool IsGrey { get; set; }
}
