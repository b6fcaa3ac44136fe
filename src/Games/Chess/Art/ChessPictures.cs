using Platform;
using Shell.Style;

namespace Chess;

/// <summary>
/// Every picture the chess screen shows, made once per run and painted on worker threads from the app's start, so
/// neither opening the scene, the colour choice nor the first game paints on the frame that shows it.
/// </summary>
public static class ChessPictures
{
    /// <summary>The corner radii of the shell's panels and buttons on the chess screen (one panel picture each).</summary>
    private static readonly float[] PanelRadii = [24, Metrics.ButtonRadius, Metrics.PanelRadius, 50, 55, 60, 75, 100, 120];

    private static readonly Lazy<Sprite> robot = new(() => ChessArt.Robot("SpriteAi"));
    private static readonly Lazy<Sprite> opponent = new(() => ChessArt.Person("SpritePVP"));
    private static readonly Lazy<Sprite> you = new(() => ChessArt.Person("SpriteYou"));
    private static readonly Lazy<Sprite> ring = new(() => ChessArt.Ring("CirclePoint"));
    private static readonly Lazy<Sprite> targetDot = new(() => ChessArt.Dot("TargetDot"));
    private static readonly Lazy<Sprite> undo = new(() => ChessArt.UndoArrow("IconUndo"));
    private static readonly Lazy<Sprite> hint = new(() => ChessArt.Bulb("IconHint"));
    private static readonly Lazy<Sprite> home = new(() => IconSprites.Home("IconHome"));
    private static readonly Lazy<Sprite> close = new(() => IconSprites.Close("IconClose"));
    private static readonly Lazy<Sprite> reset = new(() => IconSprites.Replay("IconReset"));
    private static readonly Lazy<Sprite> back = new(() => ShapeSprites.Arrow("IconBack"));

    private static readonly Lazy<Task> painting = new(() => Task.Run(() => Parallel.ForEach(All(), sprite => sprite.Paint())));

    public static Sprite Robot => robot.Value;
    public static Sprite Opponent => opponent.Value;
    public static Sprite You => you.Value;
    public static Sprite Ring => ring.Value;
    public static Sprite TargetDot => targetDot.Value;
    public static Sprite Undo => undo.Value;
    public static Sprite Hint => hint.Value;
    public static Sprite Home => home.Value;
    public static Sprite Close => close.Value;
    public static Sprite Reset => reset.Value;
    public static Sprite Back => back.Value;

    /// <summary>Starts painting every picture on worker threads (once per run); a frame drawing one first waits for it.</summary>
    public static Task PaintAhead() => painting.Value;

    /// <summary>Every picture of the screen: the two piece sets with their squares, the icons, avatars and marks, the panels.</summary>
    public static IEnumerable<Sprite> All()
    {
        foreach (var set in new[] { ChessArt.WhitePieces, ChessArt.BlackPieces })
        {
            yield return set.Pawn;
            yield return set.Knight;
            yield return set.Bishop;
            yield return set.Rook;
            yield return set.Queen;
            yield return set.King;
            yield return set.Square;
        }
        foreach (var sprite in new[] { Robot, Opponent, You, Ring, TargetDot, Undo, Hint, Home, Close, Reset, Back, ChessArt.NoPiece })
            yield return sprite;
        foreach (var radius in PanelRadii)
            yield return PanelSprites.Get(radius);
    }
}
