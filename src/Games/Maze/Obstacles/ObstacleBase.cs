using System.Numerics;
using Platform;

namespace GameAdd_Maze;

/// <summary>What a walker's contact hands an obstacle.</summary>
public sealed class ParamObstacle
{
    public SceneObject playerTrigger = null!;
}

/// <summary>The base of everything a walker meets in a maze; the walker's contact report is the only way in.</summary>
public class ObstacleBase : Component
{
    public Vector3 Position { set => Transform.Position = value; }
    public string Name { set => SceneObject.Name = value; }

    public virtual void OnTrigger(ParamObstacle param) => Log.Info("Trigger Base");
}
