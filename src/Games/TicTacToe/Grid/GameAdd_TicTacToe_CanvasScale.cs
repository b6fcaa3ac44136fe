using Platform;

namespace GameAdd_TicTacToe;

/// <summary>Picks the canvas's width-or-height match for tall phones and for wider screens.</summary>
public sealed class GameAdd_TicTacToe_CanvasScale : Component
{
    public float _scaleTablet;
    public float _scaleTall;
    public CanvasScaler? _scaler;

    /// <summary>Height over width as a whole-number division: 2 or more is a tall phone.</summary>
    public static float MatchFor(int width, int height, float tablet, float tall) => width > 0 && height / width >= 2 ? tall : tablet;

    protected override void Start()
    {
        if (_scaler.Alive()) _scaler.MatchWidthOrHeight = MatchFor(Screen.Width, Screen.Height, _scaleTablet, _scaleTall);
    }
}
