namespace Brisvane.Game.Common;

/// <summary>Points for removing one kind of tile, in place of the configuration's default.</summary>
public abstract class TileScoreOverride
{
    public int score;
}

public sealed class BlockScore : TileScoreOverride
{
    public BlockType type;
}

public sealed class BlockerScore : TileScoreOverride
{
    public BlockerType type;
}

public sealed class BoosterScore : TileScoreOverride
{
    public BoosterType type;
}

/// <summary>Zoom and interface scaling for one exact screen size in pixels.</summary>
public sealed class ResolutionOverride
{
    public string name = "";
    public int width;
    public int height;
    public float zoomLevel;
    public float canvasScalingMatch;
}
