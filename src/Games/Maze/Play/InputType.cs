using Platform;

namespace GameAdd_Maze;

/// <summary>One pointer's drawing: the walker pressed on and its path, none until the first held frame.</summary>
public sealed class InputType
{
    public SceneObject _player = null!;
    public PathDrawing? _path;
}
