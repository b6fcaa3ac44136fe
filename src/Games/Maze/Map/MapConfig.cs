namespace GameAdd_Maze;

/// <summary>One level text: read by key name, written in this field order as compact JSON.</summary>
public sealed class MapConfig
{
    public string mapname = "";
    public int time;
    public int level;
    public List<WallConnect> wallConnects = [];
    public List<Wall> walls = [];
    public List<Obstacle> obstacles = [];
}

/// <summary>A point or an Euler-angle triple of the maze plane, in 32-bit floats.</summary>
public sealed class MapPoint
{
    public float x;
    public float y;
    public float z;

    public MapPoint() { }

    public MapPoint(float x, float y, float z = 0)
    {
        this.x = x;
        this.y = y;
        this.z = z;
    }
}

/// <summary>A corner or joint piece; "postion" is the key the level files use.</summary>
public sealed class WallConnect
{
    public MapPoint postion = new();
    public MapPoint euler = new();
    public string type = "";
}

/// <summary>A straight wall of a drawn length.</summary>
public sealed class Wall
{
    public MapPoint position = new();
    public MapPoint euler = new();
    public float width;
}

/// <summary>Anything else placed in the maze, by template name.</summary>
public sealed class Obstacle
{
    public MapPoint position = new();
    public string nameObstacle = "";
}
