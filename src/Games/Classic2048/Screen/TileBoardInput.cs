using System.Collections;
using System.Numerics;
using Platform;
using Shell;

namespace Mini_2048;

/// <summary>
/// The board in the scene: reads the first touch as swipes measured from where it began (so one long touch can
/// make several moves), and after a move that changed something holds input for 0.1 s before the new tile.
/// </summary>
public sealed class TileBoardInput : Component
{
    public const float PauseSeconds = 0.1f;

    public TileBoard board = null!;
    public SceneObject tileTemplate = null!;
    public Transform tileLayer = null!;
    public bool waiting;
    public Vector2 _posBegan;
    public float _rangeMove = Swipe.RangeMove;

    /// <summary>A copy of the tile template under the grid, as a rules tile that shows through it.</summary>
    public Tile NewTile()
    {
        var copy = SceneObject.Instantiate(tileTemplate, tileLayer);
        copy.SetActive(true);
        return new Tile(copy.GetComponent<TileView>());
    }

    protected override void Update()
    {
        if (waiting || Input.TouchCount == 0) return;
        var touch = Input.GetTouch(0);
        if (touch.Phase == TouchPhase.Began)
        {
            _posBegan = touch.Position;
            return;
        }
        // A dialog over the board takes the touch; swipes on it must not move tiles underneath.
        if (touch.Phase != TouchPhase.Moved || DialogManager.Instance.GetNameCurrentDialog() != "") return;
        if (Swipe.Read(_posBegan, touch.Position, _rangeMove) is { } direction && board.Move(direction))
            StartRoutine(WaitForChanges());
    }

    private IEnumerator WaitForChanges()
    {
        waiting = true;
        yield return new WaitForSeconds(PauseSeconds);
        waiting = false;
        board.EndMove();
    }
}
