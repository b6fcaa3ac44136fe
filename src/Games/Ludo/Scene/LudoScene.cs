/*
 * Puts the ludo scene together and holds the names and drawing orders that its builders share.
 * Build makes the camera, background, board and ornament, then the game master, the play object
 * and finally the menu. The play object is given to the game master and switched off, so the scene
 * opens on the menu with the board behind it. Sprites go through the Renderer helper, which sets
 * picture and order in one call.
 */
using System.Numerics;
using Platform;

namespace MiniGame_Ludo;

/// <summary>The ludo scene: camera and background, the board, the game master, the inactive play object and the menu.</summary>
public static partial class LudoScene
{
    /// <summary>The scene's name in the mini-game registry.</summary>
    public const string Name = "MiniGame_Ludo";
    public const string GameplayName = "Gameplay";

    /// <summary>
    /// Higher orders are drawn in front: trail marks lie over the board, the pick ring just behind
    /// its token, and dice over tokens.
    /// </summary>
    private const int BackgroundOrder = -100;
    private const int BoardOrder = 0;
    private const int HighlightOrder = 1;
    private const int TrailOrder = 3;
    private const int IndicatorOrder = 9;
    private const int TokenOrder = 10;
    private const int DiceOrder = 12;

    public static void Build(SceneBuilder scene)
    {
        var camera = Camera.Create("Main Camera", LudoScreenScale._OthorSizeDefault);
        camera.BackgroundColor = Shell.Style.Palette.Background;
        camera.SceneObject.AddComponent<LudoScreenScale>()._mainCamera = camera;

        var background = scene.Create("Background");
        Renderer(background, LudoArt.Background(), BackgroundOrder);
        background.AddComponent<FullScreenSprite>();

        BuildBoard(scene);
        BuildOrnament(scene);

        var master = scene.Create("GameMaster");
        var gameMaster = master.AddComponent<GameMaster>();
        // The sound manager gets its source here; without one, PlaySFX would add its own at the
        // first effect.
        master.AddComponent<SoundManager>().sfxAudioSource = master.AddComponent<AudioSource>();

        var gameplay = BuildGameplay(scene);
        gameMaster._gameplay = gameplay;
        // Switched off only after everything is built and the game master holds the reference. The
        // master is a separate object, so it stays active.
        gameplay.SetActive(false);

        BuildMenu();
    }

    private static void BuildBoard(SceneBuilder scene)
    {
        var board = scene.Create(GamePlayInitializer.BoardName);
        board.Transform.Position = new Vector3(BoardLayout.Centre, 0);
        Renderer(board, BoardPicture.Create(), BoardOrder);
        var highlighter = board.AddComponent<BoardHighlighter>();
        var frame = LudoArt.Highlight();
        // The glow is a child of the board but is placed in world units over the colour's base.
        // One frame sprite serves all four and is tinted per colour.
        SceneObject Highlight(Token.TokenType colour)
        {
            var glow = scene.Create(colour + "Highlight", board.Transform);
            glow.Transform.Position = new Vector3(BoardLayout.ToWorld(BoardLayout.BaseCentre(colour)), 0);
            Renderer(glow, frame, HighlightOrder).Color = LudoColours.Deep(colour);
            glow.SetActive(false);
            return glow;
        }
        highlighter.blueHighlight = Highlight(Token.TokenType.Blue);
        highlighter.redHighlight = Highlight(Token.TokenType.Red);
        highlighter.greenHighlight = Highlight(Token.TokenType.Green);
        highlighter.yellowHighlight = Highlight(Token.TokenType.Yellow);
    }

    /// <summary>
    /// The animated star is a child of the object that carries ScreenOrnament, which finds the
    /// animator among its children. It stands midway between the two dice of the lower row.
    /// </summary>
    private static void BuildOrnament(SceneBuilder scene)
    {
        var ornament = scene.Create("Ornament");
        ornament.Transform.Position = new Vector3(0, BoardLayout.Centre.Y - DiceRowOffset, 0);
        var star = scene.Create("Star", ornament.Transform);
        Renderer(star, LudoArt.Ornament(), DiceOrder).Color = Color.FromHex("#F4B400");
        star.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1);
        star.AddComponent<Animator>().Controller = LudoAnimations.Ornament();
        ornament.AddComponent<ScreenOrnament>();
    }

    /// <summary>
    /// Returns the renderer so that callers can add a tint to the same statement.
    /// </summary>
    private static SpriteRenderer Renderer(SceneObject owner, Sprite sprite, int order)
    {
        var renderer = owner.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = order;
        return renderer;
    }
}
