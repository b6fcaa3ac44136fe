using Platform;
using Shell;

namespace GameAdd_TicTacToe;

/// <summary>The board-size carousel's settings, arrows and caption.</summary>
public sealed class GameAdd_ScrollTypeData : Component
{
    public const float PageWidth = 500;

    public float timeLerpPosition = 0.15f;
    public float width = 1080;
    public int numberStop;
    public Button? _btnLeft, _btnRight;
    public float rangeAllStep = 3240;
    public Text? _txtType;

    public string TypePlay
    {
        set
        {
            if (_txtType.Alive()) _txtType.Value = value;
        }
    }

    /// <summary>Centres a page on the canvas: equal inner margins of the page row left and right.</summary>
    protected override void Start()
    {
        var canvas = UtilitiesScript.FindTranWithComponent<CanvasScaler>(Transform);
        var layout = GetComponentInChildren<HorizontalLayoutGroup>();
        if (canvas is null || layout is null) return;
        var margin = ((int)canvas.Size.X - (int)PageWidth) / 2;
        layout.Padding.Left = margin;
        layout.Padding.Right = margin;
    }
}
