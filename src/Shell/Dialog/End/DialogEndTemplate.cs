/*
 * Builds the object tree of the end dialog and fills the fields that DialogEnd and
 * EndMiddleTextOrImage work on. Build prepares a badge for each kind of result and a background
 * for each way of showing the texts, and DialogEnd swaps them in at each setup. Middle adds the
 * picture, the text and the score pair, of which one at most is turned on for a show.
 */
using System.Numerics;
using Platform;
using Shell.Style;
using static Shell.Style.Widgets;

namespace Shell;

/// <summary>The end dialog: a badge over the panel's top edge, the title, the middle area and the three buttons.</summary>
internal static class DialogEndTemplate
{
    private const float Width = 880;
    private const float ButtonSize = 170;

    public static SceneObject Build()
    {
        var frame = DialogFrame.Build<DialogEnd>(DialogIndex.DialogEnd, new Vector2(Width, 900));
        var end = frame.Dialog;
        end._sprite_Draw = DialogArt.DrawBadge;
        end._sprite_Lose = DialogArt.LoseBadge;
        end._sprite_Win = DialogArt.WinBadge;
        // Title only: the buttons sit just under it.
        end._sprite_Bg_None = DialogArt.Background(new Vector2(Width, 560));
        // DialogEnd sets the image to its sprite's native size after a swap, so these heights
        // decide how tall the panel looks; the shared width keeps its sides in place.
        end._sprite_Bg_Text = DialogArt.Background(new Vector2(Width, 900));
        end._sprite_Bg_Image = DialogArt.Background(new Vector2(Width, 1040));
        end._sprite_Bg_ScoreAndBestScore = DialogArt.Background(new Vector2(Width, 940));
        end._img_Bg = frame.Background;
        var face = frame.Face;
        end._parentAllShow = face.SceneObject;
        end._img_IconTop = Picture(face, "IconTop", end._sprite_Win, Top, new Vector2(240), new Vector2(0, 10));
        end._txt_Title = Label(face, "Title", "", FontSizes.Heading, Palette.Ink, Top, new Vector2(Width - 80, 110), new Vector2(0, -200));
        end._containMiddle = Middle(face);
        end._btn_Home = IconButton(face, "Home", DialogArt.Home, Palette.Accent, Bottom, new Vector2(-190, 150), ButtonSize);
        // Replay and Next share one spot on purpose: DialogEnd shows Next for a WinNext end and
        // Replay for the others, never both.
        end._btn_Replay = IconButton(face, "Replay", DialogArt.Replay, Palette.Warning, Bottom, new Vector2(190, 150), ButtonSize);
        end._btn_Next = IconButton(face, "Next", DialogArt.Next, Palette.Positive, Bottom, new Vector2(190, 150), ButtonSize);
        return end.SceneObject;
    }

    private static EndMiddleTextOrImage Middle(Transform face)
    {
        var area = Ui.Node("Middle", face);
        // In a face 1040 high, insets of 270 above and below leave 500, enough for the 420 picture
        // between title and buttons.
        area.OffsetMin = new Vector2(60, 270);
        area.OffsetMax = new Vector2(-60, -270);
        var middle = area.SceneObject.AddComponent<EndMiddleTextOrImage>();
        // The qualifier is needed because this class's own Middle method hides the imported anchor
        // of that name.
        middle._iconMiddle = Picture(area.Transform, "Icon", null, Widgets.Middle, new Vector2(420), Vector2.Zero);
        // The result itself ("Player 2 Win", a score) under a title that only closes the game: it must read first.
        middle._txtMiddle = Ui.Label(area.Transform, "Text", "", FontSizes.Heading, Palette.Ink);
        var scores = Ui.Node("ScoreAndBest", area.Transform);
        Label(scores.Transform, "ScoreCaption", "Score", FontSizes.Caption, Palette.InkSoft, Top, new Vector2(600, 60), new Vector2(0, -30));
        middle._txtScore = Label(scores.Transform, "Score", "", FontSizes.Title, Palette.Ink, Top, new Vector2(600, 120), new Vector2(0, -120));
        Label(scores.Transform, "BestCaption", "Best", FontSizes.Caption, Palette.InkSoft, Bottom, new Vector2(600, 60), new Vector2(0, 110));
        middle._txtBestScore = Label(scores.Transform, "BestScore", "", FontSizes.Heading, Palette.Accent, Bottom, new Vector2(600, 90), new Vector2(0, 40));
        middle._objScoreAndBest = scores.SceneObject;
        // All parts start off, since OnHide turns off only the part that OnInit last chose; one
        // left on here would show through the others.
        foreach (var part in new[] { middle._iconMiddle.SceneObject, middle._txtMiddle.SceneObject, scores.SceneObject }) part.SetActive(false);
        return middle;
    }
}
