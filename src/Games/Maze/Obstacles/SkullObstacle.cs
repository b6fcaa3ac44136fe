using System.Collections;
using System.Numerics;
using Platform;

namespace GameAdd_Maze;

/// <summary>
/// A skull the walker pushes straight away along the main axis between them: it stays when a wall is within two
/// units ahead, otherwise it slides a set distance each frame until something comes 1.72 to 2 units ahead.
/// </summary>
public sealed class SkullObstacle : ObstacleBase
{
    public int _layerChecking = LayerMask.Everything;
    public float _speedMove = MazeSizes.SkullSpeed;
    public string _wallName = MazeNames.WallMark;

    private Vector3 _directionMove;
    private bool _isMoving;

    public bool IsMoving => _isMoving;

    public override void OnTrigger(ParamObstacle param)
    {
        if (_isMoving) return;
        var d = Transform.Position - param.playerTrigger.Transform.Position;
        d = MathF.Abs(d.X) > MathF.Abs(d.Y) ? new Vector3(d.X, 0, d.Z) : new Vector3(0, d.Y, d.Z);
        _directionMove = d.Length() <= 0.00001f ? Vector3.Zero : Vector3.Normalize(d);
        var from = Flat(Transform.Position);
        foreach (var hit in Physics2D.LinecastAll(from, from + 2 * Flat(_directionMove)))
            if (hit.SceneObject?.Name.Contains(MazeNames.WallMark) == true) return;
        _isMoving = true;
        StartRoutine(MovingSkull());
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        _isMoving = false;
        _directionMove = Vector3.Zero;
    }

    private IEnumerator MovingSkull()
    {
        while (_isMoving)
        {
            var at = Flat(Transform.Position);
            var d = Flat(_directionMove);
            if (Physics2D.Linecast(at + MazeSizes.SkullStopNear * d, at + MazeSizes.SkullStopFar * d, _layerChecking))
            {
                _isMoving = false;
                yield break;
            }
            Transform.Position += _speedMove * _directionMove;
            yield return null;
        }
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
