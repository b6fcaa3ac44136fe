using System.Collections;
using System.Numerics;
using Platform;

namespace Chess;

public sealed partial class VeskChess2D
{
    private const float UpsideDown = 180f;
    /// <summary>The eight squares fill this share of the board's width; the rest is the frame.</summary>
    private const float SquaresShare = 0.9f;

    /// <summary>
    /// Clears the 64 squares for a new game and starts a new engine game. The squares are made once per scene, a rank
    /// a frame while the home panel shows (<see cref="MakeSquares"/>), and kept: a new game only resets them.
    /// </summary>
    public void CreatNewLevel()
    {
        while (ListPieces.Count < 64)
            MakeSquare(ListPieces.Count);
        DragingFrom = -1;
        Screen.pieceMover = null;
        LastSquare = LastSquareFrom = LastSquareTo = Squares.None;
        float a = CanvasTr.Rect.Width;
        ImageBoard.RectTransform.SizeDelta = new Vector2(a, a);
        for (int i = 0; i < 64; i++)
            ClearSquare(i, a);
        InitChess(StartingFen);
        UpdateBoard();
    }

    /// <summary>Makes the squares not made yet, one rank a frame, so neither the scene's opening nor the first game makes them all at once.</summary>
    private IEnumerator MakeSquares()
    {
        while (ListPieces.Count < 64)
        {
            for (int file = 0; file < 8 && ListPieces.Count < 64; file++)
                MakeSquare(ListPieces.Count);
            yield return null;
        }
    }

    /// <summary>Square <paramref name="i"/> from the pool, linked to this controller, with its background; a8 is light.</summary>
    private void MakeSquare(int i)
    {
        var square = Poling.Instance.getObj(SquareObj, SaveChess);
        square.Transform.SetParent(SaveChess, worldPositionStays: false);
        var mover = square.GetComponent<PieceMover>()!;
        mover.pirceChess = square.GetComponent<Pirce>()!;
        mover.manager = this;
        mover.index = i;
        square.GetComponent<Image>()!.Sprite = (i + i / 8) % 2 == 1 ? BlackPieces.Square : WhitePieces.Square;
        SquaresObj[i] = square;
        ListPieces.Add(mover);
    }

    /// <summary>A square as a new game finds it: placed and sized on a board <paramref name="a"/> wide, untinted, no marks, not dragging.</summary>
    private void ClearSquare(int i, float a)
    {
        float b = a * SquaresShare * 0.125f;
        int c = i % 8, r = i / 8;
        var mover = ListPieces[i];
        mover.Transform.LocalScale = Vector3.One;
        var rect = mover.GetComponent<RectTransform>()!;
        rect.SizeDelta = new Vector2(b, b);
        rect.AnchoredPosition = new Vector2(-a / 2 + b * c + 0.5f * b + 0.45f * b, a / 2 - b * r - 0.5f * b - 0.45f * b);
        mover.GetComponent<Image>()!.Color = Color.White;
        mover.pirceChess.OffAll();
        mover.isDragging = false;
        mover.ListPiceHightLight.Clear();
    }

    /// <summary>Every square gets its piece image back, upright.</summary>
    public void ResetGame()
    {
        foreach (var square in ListPieces)
        {
            var pirce = square.pirceChess;
            if (pirce.ImagePirce is not { IsAlive: true } image)
                pirce.ImagePirce = image = SceneObject.Instantiate(ImageTemplatesChess, square.Transform).GetComponent<Image>()!;
            pirce.Hold(image, keepScreenPosition: false);
            image.Transform.LocalPosition = Vector3.Zero;
            image.Transform.LocalAngle = 0;
        }
    }

    /// <summary>Redraws all 64 squares; the human is always the engine's white side at the bottom.</summary>
    public void UpdateBoard()
    {
        for (int i = 0; i < 64; i++)
        {
            int p = GetPieceAt(i);
            if (p == Defs.Empty)
            {
                CreatePiece(false, false, NoPieceSprite, i, 1);
                continue;
            }
            bool white = Defs.IsWhite(p);
            var (set, rotate) = Screen.enumModePlay switch
            {
                EnumModePlay.PVP => (white ? WhitePieces : BlackPieces, !white),
                _ when Screen.enumColor == EnumColor.Colorblack => (white ? BlackPieces : WhitePieces, false),
                _ => (white ? WhitePieces : BlackPieces, false),
            };
            CreatePiece(white, rotate, set.For(p), i, 1);
        }
        Screen.AlowingRotate = false;
    }

    public void CreatePiece(bool IsWhite, bool AlowRotate, Sprite piece, int index, float scale)
    {
        var mover = ListPieces[index];
        if (mover.pirceChess.ImagePirce is { IsAlive: true } image)
        {
            image.Sprite = piece;
            image.SetNativeSize();
            image.Transform.LocalPosition = Vector3.Zero;
            image.Transform.LocalScale = new Vector3(scale, scale, 1);
            if (!AlowRotate)
                image.Transform.LocalAngle = 0;
            else if (Screen.AlowingRotate)
                image.Transform.LocalAngle = UpsideDown;
        }
        mover.enumTurn = IsWhite ? EnumTurn.WhiteTurn : EnumTurn.BlackTurn;
    }
}
