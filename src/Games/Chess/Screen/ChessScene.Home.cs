/*
 * Builds the screens shown before a game: the home panel with its two mode buttons, and the card
 * where a game against the computer is set up. Build calls BuildHomePanel, which ends by calling
 * BuildColourPanel, which in turn calls BuildDifficulty for the slider. Nothing here reacts to a
 * tap; the panels and buttons are stored in GameManager's fields, and its methods show and hide
 * the panels later.
 */
using System.Numerics;
using Platform;
using Shell.Style;

namespace Chess;

public static partial class ChessScene
{
    /// <summary>
    /// Passed both to Ui.PillButton and to Ui.Place for the two mode buttons and Start, so the
    /// three keep one size.
    /// </summary>
    private static readonly Vector2 WideButton = new(640, Metrics.ButtonHeight);

    /// <summary>
    /// Unlike the play and colour panels, this one is not switched off at the end of its builder,
    /// so it is the panel a player meets first; TurnOnBoard hides it.
    /// </summary>
    private static void BuildHomePanel(Transform canvas, GameManager manager)
    {
        var home = Ui.Node("PanelHome", canvas);
        manager.PanelHome = home.SceneObject;
        var title = Ui.Label(home.Transform, "Title", "Chess", FontSizes.Title, Palette.Ink);
        Ui.Place(title.RectTransform, Middle, new Vector2(900, 160), new Vector2(0, 600));

        var emblem = Ui.Panel(home.Transform, "Emblem", ChessArt.DarkSquare, 120);
        Ui.Place(emblem.Rect, Middle, new Vector2(420), new Vector2(0, 170));
        var knight = new SceneObject("Knight", emblem.Face.Transform).AddComponent<Image>();
        knight.Sprite = ChessArt.WhitePieces.Knight;
        knight.RaycastTarget = false;
        Ui.Place(knight.RectTransform, Middle, new Vector2(330));

        manager.ButonPlayAi = Widget(Ui.PillButton(home.Transform, "ButonPlayAi", "Play vs Computer", Palette.Accent, WideButton));
        // The button component sits on the same scene object as the pill button's RectTransform,
        // which is why the lookup is asserted non-null.
        Ui.Place(manager.ButonPlayAi.GetComponent<RectTransform>()!, Middle, WideButton, new Vector2(0, -230));
        manager.ButonPlayToPlay = Widget(Ui.PillButton(home.Transform, "ButonPlayToPlay", "Two Players", Palette.Positive, WideButton));
        Ui.Place(manager.ButonPlayToPlay.GetComponent<RectTransform>()!, Middle, WideButton, new Vector2(0, -420));

        manager._btnBack = Widget(Widgets.IconButton(home.Transform, "BtnHome", ChessPictures.Home, Palette.Ink,
            new Vector2(0, 1), new Vector2(110, -110), diameter: 120, iconSize: 72));

        // Parented to the canvas rather than to the home panel, so hiding PanelHome does not hide
        // it; playAi has to close it itself.
        BuildColourPanel(canvas, manager);
    }

    /// <summary>The colour and difficulty choice before a game against the computer.</summary>
    private static void BuildColourPanel(Transform canvas, GameManager manager)
    {
        var root = Ui.Node("PanelChooseColor", canvas);
        manager.PanelChooseColor = root.SceneObject;
        Ui.Fill(root.Transform, "Scrim", Palette.Scrim);
        var card = Ui.Panel(root.Transform, "Card", Palette.Surface);
        Ui.Place(card.Rect, Middle, new Vector2(900, 1040));
        var face = card.Face.Transform;
        var heading = Ui.Label(face, "Heading", "Play as", FontSizes.Heading, Palette.Ink);
        Ui.Place(heading.RectTransform, new Vector2(0.5f, 1), new Vector2(800, 100), new Vector2(0, -100));

        manager.ButonCloseColor = CloseButton(face);
        // Centres at -250, 0 and 250 with 200-wide buttons leave 50 units between neighbours.
        manager.ButonPlayBlack = ColourChoice(face, "ButonPlayBlack", ChessArt.BlackPieces.King, ChessArt.LightSquare, new Vector2(-250, 240));
        manager.ButonPlayWhile = ColourChoice(face, "ButonPlayWhile", ChessArt.WhitePieces.King, ChessArt.DarkSquare, new Vector2(0, 240));
        var random = Ui.RoundButton(face, "ButonPlayRandom", "?", Palette.InkSoft, 200);
        Ui.Place(random.RectTransform, Middle, new Vector2(200), new Vector2(250, 240));
        manager.ButonPlayRandom = Widget(random);
        // Created empty and handed to ColourChoiceLabel together with the manager, which holds the
        // chosen colour.
        var chosen = Ui.Label(face, "Chosen", "", FontSizes.Caption, Palette.InkSoft);
        Ui.Place(chosen.RectTransform, Middle, new Vector2(800, 60), new Vector2(0, 90));
        root.SceneObject.AddComponent<ColourChoiceLabel>().Bind(manager, chosen);

        BuildDifficulty(face);

        var start = Ui.PillButton(face, "ButonStart", "Start", Palette.Accent, WideButton);
        Ui.Place(start.RectTransform, new Vector2(0.5f, 0), WideButton, new Vector2(0, 140));
        manager.ButonStart = Widget(start);
        // Stays hidden until btnPlayAi; btnCloseChooseColor and playAi hide it again.
        root.SceneObject.SetActive(false);
    }

    /// <summary>Leaves the choice for the home panel, so a player who tapped the wrong mode is not forced into a game.</summary>
    private static ButonAction CloseButton(Transform card)
    {
        return Widget(Widgets.IconButton(card, "ButonCloseColor", ChessPictures.Close, Palette.Danger,
            new Vector2(1, 1), new Vector2(-100, -100), diameter: 110, iconSize: 72));
    }

    /// <summary>
    /// The king is a child of the button's own graphic and ignores the pointer, so a tap on the
    /// figure still counts for the button. At 150 in a circle of 200 it leaves a rim of 25.
    /// </summary>
    private static ButonAction ColourChoice(Transform parent, string name, Sprite king, Color ground, Vector2 position)
    {
        var button = Ui.RoundButton(parent, name, "", ground, 200);
        Ui.Place(button.RectTransform, Middle, new Vector2(200), position);
        var figure = new SceneObject("King", button.TargetGraphic!.Transform).AddComponent<Image>();
        figure.Sprite = king;
        figure.RaycastTarget = false;
        Ui.Place(figure.RectTransform, Middle, new Vector2(150));
        return Widget(button);
    }

    /// <summary>
    /// Stacks the rank text, the slider and its three captions on the card, then gives the text and
    /// slider to PopupChooseDifficul.
    /// </summary>
    private static void BuildDifficulty(Transform parent)
    {
        var rank = Ui.Label(parent, "TextRank", "", FontSizes.Heading, Palette.Accent);
        Ui.Place(rank.RectTransform, Middle, new Vector2(800, 90), new Vector2(0, -40));

        var track = Ui.Panel(parent, "Slider", Palette.SurfaceSunk, 24);
        Ui.Place(track.Rect, Middle, new Vector2(640, 48), new Vector2(0, -150));
        var slider = track.Rect.SceneObject.AddComponent<Slider>();
        slider.TargetGraphic = track.Face;
        var fill = Ui.Fill(track.Face.Transform, "Fill", Palette.Accent);
        // Half the track's height of 48 and equal to its corner radius, so the fill's ends follow
        // the track's.
        fill.CornerRadius = 24;
        fill.RaycastTarget = false;
        slider.FillRect = fill.RectTransform;
        // A radius of 40 on a size of 80 makes a circle, 16 units taller than the track on either
        // side.
        var handle = Ui.Panel(track.Face.Transform, "Handle", Palette.Surface, 40);
        Ui.Place(handle.Rect, new Vector2(0.5f, 0.5f), new Vector2(80));
        handle.Face.RaycastTarget = false;
        slider.HandleRect = handle.Rect;
        slider.MaxValue = 1;
        slider.Value = 0.5f;
        // The track is 640 wide, so -320, 0 and 320 put the captions under its left end, middle
        // and right end. The starting value 0.5 of a maximum of 1 goes with NORMAL.
        foreach (var (text, x) in new[] { ("EASY", -320f), ("NORMAL", 0f), ("HARD", 320f) })
        {
            var stop = Ui.Label(parent, text, text, FontSizes.Caption, Palette.InkSoft);
            Ui.Place(stop.RectTransform, Middle, new Vector2(220, 50), new Vector2(x, -220));
        }

        var popup = parent.SceneObject.AddComponent<PopupChooseDifficul>();
        popup.TextRank = rank;
        popup.slider = slider;
    }
}
