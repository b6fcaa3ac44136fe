using System.Numerics;
using Platform;

namespace GameAdd_Maze;

/// <summary>Drawing: a press on a still walker starts a path under pointer 0, holding draws, releasing walks it.</summary>
public sealed partial class GameController
{
    public const float MinToAddPoint = 0.2f;
    public const float TimeMovePerUnit = 0.05f;
    private const int PointerId = 0;

    public readonly Dictionary<int, InputType> _dicInput = [];
    public float _rangeCheckPencil = 0.5f;
    public int _layerCannotDraw;
    public int _layerMaskPlayer;
    public SceneObject LineTemplate = null!;
    private Camera? _camera;

    public void InputPC()
    {
        if (Input.GetMouseButtonDown(0))
        {
            if (OnRaycastGetPlayer(Input.MousePosition) is { } player && !_dicInput.ContainsKey(PointerId))
                _dicInput[PointerId] = new InputType { _player = player };
        }
        else if (Input.GetMouseButton(0))
        {
            if (_dicInput.TryGetValue(PointerId, out var entry)) Draw(Input.MousePosition, entry);
        }
        else if (Input.GetMouseButtonUp(0))
        {
            if (_dicInput.TryGetValue(PointerId, out var entry) && entry._player.IsAlive && entry._path is { } path && path.IsAlive)
            {
                entry._player.GetComponent<PlayerController>()?.DoMoveWithPath(path.Points.ToList(), null);
                SceneObject.Destroy(path.SceneObject);
            }
            _dicInput.Remove(PointerId);
        }
    }

    /// <summary>The still walker under the screen point, or none.</summary>
    public SceneObject? OnRaycastGetPlayer(Vector3 inputPos)
    {
        if (_camera is null) return null;
        var world = _camera.ScreenToWorldPoint(inputPos);
        var hit = Physics2D.OverlapPoint(new Vector2(world.X, world.Y), _layerMaskPlayer);
        return hit?.GetComponent<PlayerController>() is { IsMoving: false } ? hit.SceneObject : null;
    }

    /// <summary>Adds the pointer's point on the maze plane to the entry's path; the first held frame starts it at the walker.</summary>
    public void Draw(Vector3 position, InputType entry)
    {
        if (_camera is null) return;
        if (entry._path is null)
        {
            var line = SceneObject.Instantiate(LineTemplate);
            line.SetActive(true);
            entry._path = line.GetComponent<PathDrawing>();
            entry._path?.AddPosition(entry._player.Transform.Position);
            return;
        }
        var world = _camera.ScreenToWorldPoint(position);
        entry._path.AddPosition(new Vector3(world.X, world.Y, 0));
    }

    /// <summary>Stops every walker being drawn for and throws its path away.</summary>
    private void ClearInput(bool stopWalkers)
    {
        foreach (var entry in _dicInput.Values)
        {
            if (stopWalkers && entry._player.IsAlive) entry._player.GetComponent<PlayerController>()?.OnStopPath();
            if (entry._path is { IsAlive: true } path) SceneObject.Destroy(path.SceneObject);
        }
        _dicInput.Clear();
    }
}
