/*
 * Builds the panel's node tree in one pass and returns its TipPanel component with the card and
 * both button handlers already wired. The component is added before the card is made because the
 * card's start position is read from it. The tree is switched off at the end, so the caller has to
 * activate it to show it.
 */
using System.Numerics;
using Platform;
using Shell.Style;

namespace GameAdd_DotConnect;

/// <summary>Builds the how-to-play panel on a canvas, hidden with its card a screen width to the right.</summary>
internal static class TipPanelView
{
    private static readonly string[] Lines =
    [
        "Drag from a dot to the dot of the same colour.",
        "Paths cannot cross: drawing over a line cuts it.",
        "Join every pair to finish the level.",
    ];

    public static TipPanel Build(Transform canvas)
    {
        var root = Ui.Node("TipPanel", canvas);
        var panel = root.SceneObject.AddComponent<TipPanel>();
        Ui.Fill(root.Transform, "Scrim", Palette.Scrim);
        var card = Ui.Panel(root.Transform, "bg", Palette.Surface);
        // The x offset is the panel's own screenWidth, so the parked distance is the one the
        // component knows.
        Ui.Place(card.Rect, Widgets.Middle, new Vector2(900, 1000), new Vector2(panel.screenWidth, 0));
        panel.bg = card.Rect;
        var face = card.Face.Transform;
        Widgets.Label(face, "Heading", "How to play", FontSizes.Heading, Palette.Ink, Widgets.Top, new Vector2(800, 100), new Vector2(0, -100));
        Widgets.Picture(face, "Picture", DotConnectArt.TipPicture, Widgets.Middle, new Vector2(360, 240), new Vector2(0, 190));
        // Rows are 80 apart, starting at -10: the three lines sit at y -10, -90 and -170. A fourth
        // would land at -250.
        for (var i = 0; i < Lines.Length; i++)
            Widgets.Label(face, "Line" + i, Lines[i], FontSizes.Caption, Palette.InkSoft, Widgets.Middle, new Vector2(820, 60), new Vector2(0, -10 - i * 80));
        var yes = Widgets.Pill(card.Rect.Transform, "btnYes", "Got it", Palette.Accent, Widgets.Bottom, new Vector2(520, Metrics.ButtonHeight), new Vector2(0, 120));
        yes.OnClick.AddListener(panel.yesHandler);
        var no = Widgets.IconButton(card.Rect.Transform, "btnNo", IconSprites.Close("dot close"), Palette.InkSoft, new Vector2(1, 1), new Vector2(-80, -80),
            diameter: 100, iconSize: 56);
        no.OnClick.AddListener(panel.noHandler);
        root.SceneObject.SetActive(false);
        return panel;
    }
}
