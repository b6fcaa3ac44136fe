using System.Numerics;
using Platform;

namespace Chess;

public sealed partial class VeskChess2D
{
    private const float UpsideDown = 180f;
    /// <summary>The eight squares fill this share of the board's width; the rest is the frame.</summary>
    private const float SquaresShare = 0.9f;

    /// <summary>Lays out the 64 squares from the pool and starts a new engine game.</summary>
    public void CreatNewLevel()
    {
        ListPieces = new List<PieceMover>();
        Poling.Instance.DisableUser(SquareObj);
        DragingFrom = -1;
        SquaresObj = new SceneObject?[64];
        Screen.pieceMover = null;
        LastSquare = LastSquareFrom = LastSquareTo = Squares.None;

        float a = CanvasTr.Rect.Width;
        ImageBoard.RectTransform.SizeDelta = new Vector2(a, a);
        float b = a * SquaresShare * 0.125f;
        for (int i = 0; i < 64; i++)
        {
            int c = i % 8, r = i / 8;
            var square = Poling.Instance.getObj(SquareObj, SaveChess);
            square.Transform.LocalScale = Vector3.One;
            var rect = square.GetComponent<RectTransform>()!;
            rect.SizeDelta = new Vector2(b, b);
            rect.AnchoredPosition = new Vector2(-a / 2 + b * c + 0.5f * b + 0.45f * b, a / 2 - b * r - 0.5f * b - 0.45f * b);
            var mover = square.GetComponent<PieceMover>()!;
            var pirce = square.GetComponent<Pirce>()!;
            mover.pirceChess = pirce;
            pirce.HightLightPoint.SetActive(false);
            pirce.IamgeClick.SetActive(false);
            mover.manager = this;
            mover.index = i;
            mover.isDragging = false;
            mover.ListPiceHightLight.Clear();
            square.GetComponent<Image>()!.Sprite = (i + r) % 2 == 1 ? BlackPieces.Square : WhitePieces.Square;
            SquaresObj[i] = square;
            square.Transform.SetParent(SaveChess, worldPositionStays: false);
            ListPieces.Add(mover);
        }
        InitChess(StartingFen);
        UpdateBoard();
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
