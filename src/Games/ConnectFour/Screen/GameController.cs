using System.Collections;
using System.Numerics;
using Platform;
using Shell;

namespace ConnectFour;

/// <summary>
/// The match: builds the grid, spawns the waiting disc of the side to move (the computer's at its column), drops it
/// where the pointer is or the computer chose, tests for a line before the turn flips, and ends in the end dialog.
/// </summary>
public sealed partial class GameController : Component
{
    public PlayType _typePlay = PlayType.AI;
    public AIType aiType;
    public int numRows = 6;
    public int numColumns = 7;
    public int numPiecesToWin = 4;
    public bool allowDiagonally = true;
    public float dropTime = 4;

    public SceneObject pieceBlue = null!, pieceRed = null!, pieceField = null!;
    public Sprite? plateEdge, plateShade;
    public SceneObject _componentDual = null!;
    public Text _txtTurn = null!;

    public Field field = new();
    public SceneObject? fieldObject;
    public SceneObject? turnObject;
    public bool isPlayersTurn = true;
    public bool isLoading = true, isDropping, isCheckingForWinner, gameOver, mouseButtonPressed;

    /// <summary>The computer's coin flips and the first side against it; a test may fix them.</summary>
    public RandomSource Random { get; set; } = Rand.Source;

    protected override void Start() => AdMgr.Instance.OnBannerView = true;

    public void OnStartGame(bool isAI)
    {
        BuildField();
        if (isAI)
        {
            isPlayersTurn = Random.Range(0, 2) == 1;
            _typePlay = PlayType.AI;
            if (GameSettingMgr._Difficulty is Difficulty.Easy or Difficulty.Medium or Difficulty.Hard)
                aiType = (AIType)(int)GameSettingMgr._Difficulty;
            _txtTurn.Value = isPlayersTurn ? "Your Turn" : "AI";
            return;
        }
        _typePlay = PlayType.Dual;
        _componentDual.SetActive(true);
        ShowDualTurn();
        _txtTurn.Value = "Player 1";
    }

    protected override void Update()
    {
        if (isLoading || isCheckingForWinner || gameOver || UIChecking.IsPointerOverUIElement()) return;
        if (!isPlayersTurn && _typePlay == PlayType.AI)
        {
            if (turnObject is not null && !isDropping) StartRoutine(dropPiece(turnObject));
        }
        else if (turnObject is not null)
        {
            turnObject.Transform.Position = new Vector3(PointerColumnX(), WaitingY, 0);
            if (Input.GetMouseButtonDown(0) && !mouseButtonPressed && !isDropping)
            {
                mouseButtonPressed = true;
                StartRoutine(dropPiece(turnObject));
            }
            else mouseButtonPressed = false;
        }
        // Not while a drop runs: its turn flips only after the line test, and the new disc is the next side's.
        if (turnObject is null && !isDropping) turnObject = SpawnPiece();
    }

    /// <summary>The waiting disc of the side to move, above the grid at the pointer's column or the computer's.</summary>
    public SceneObject SpawnPiece()
    {
        var x = PointerWorldX();
        if (!isPlayersTurn && ComputerPlayer.ChooseColumn(field, aiType, Random) is { } column) x = column;
        var disc = SceneObject.Instantiate(isPlayersTurn ? pieceBlue : pieceRed);
        disc.SetActive(true);
        disc.Transform.Position = new Vector3(Math.Clamp(x, 0, numColumns - 1), WaitingY, 0);
        return disc;
    }

    public bool FieldContainsEmptyCell() => field.FieldContainsEmptyCell();

    private float WaitingY => (fieldObject?.Transform.Position.Y ?? 0) + 1;

    private float PointerColumnX() => Math.Clamp(PointerWorldX(), 0, numColumns - 1);

    private static float PointerWorldX() => Camera.Main is { } camera ? camera.ScreenToWorldPoint(Input.MousePosition).X : 0;
}
