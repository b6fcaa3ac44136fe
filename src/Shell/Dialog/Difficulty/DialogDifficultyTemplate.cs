/*
 * Builds the object tree of the difficulty dialog and fills the public fields through which
 * DialogDifficulty later restyles it. Build makes the sprites of the three levels first, because
 * the pictures laid out after them start with the medium ones. A level is the same number
 * throughout, 0 easy, 1 medium and 2 hard: it indexes the colours and names, orders the child
 * pictures and is the slider's value.
 */
using System.Numerics;
using Platform;
using Shell.Style;
using static Shell.Style.Widgets;

namespace Shell;

/// <summary>
/// The difficulty choice: the level's picture, its name over a glow, and a three-step slider whose line, marks and
/// handle take the level's colour; Select below, a close button above.
/// </summary>
internal static class DialogDifficultyTemplate
{
    private const float Width = 860;
    private const float LineWidth = 600;
    /// <summary>
    /// Indexed by level together with LevelNames, so both need the same order and an entry for 0, 1
    /// and 2; a shorter one would throw during the build.
    /// </summary>
    private static readonly Color[] LevelColors = [Palette.Positive, Palette.Warning, Palette.Danger];
    private static readonly string[] LevelNames = ["easy", "medium", "hard"];

    public static SceneObject Build()
    {
        var frame = DialogFrame.Build<DialogDifficulty>(DialogIndex.DialogDifficulty, new Vector2(Width, 1000));
        var dialog = frame.Dialog;
        var face = frame.Face;
        (dialog._blurEasyTxt, dialog._blurMediumTxt, dialog._blurHardTxt) = Per(level => DialogArt.Glow($"text-{LevelNames[level]}", LevelColors[level], 256, 96));
        (dialog._blurEasy, dialog._blurMedium, dialog._blurHard) = Per(level => DialogArt.Glow($"mark-{LevelNames[level]}", LevelColors[level], 64, 64));
        (dialog._blurLineEasy, dialog._blurLineMedium, dialog._blurLineHard) = Per(level => DialogArt.Glow($"line-{LevelNames[level]}", LevelColors[level], 320, 40));
        (dialog._circleEasy, dialog._circleMedium, dialog._circleHard) = Per(level => DialogArt.Knob(LevelNames[level], LevelColors[level]));
        dialog._btn_Exit = IconButton(face, "Close", DialogArt.Close, Palette.Danger, new Vector2(1, 1), new Vector2(-90, -90), 110);
        dialog._icon = LevelPictures(face);
        dialog._blurTxt = Picture(face, "LabelGlow", dialog._blurMediumTxt, Top, new Vector2(520, 190), new Vector2(0, -470));
        dialog._blurTxt.PreserveAspect = false;
        dialog._txtDifficulty = Label(face, "Label", "Medium", FontSizes.Title, Palette.Ink, Top, new Vector2(600, 140), new Vector2(0, -470));
        Slider(face, dialog);
        dialog._btn_SelectDifficulty = Pill(face, "Select", "Select", Palette.Accent, Bottom, new Vector2(520, Metrics.ButtonHeight), new Vector2(0, 140));
        return dialog.SceneObject;
    }

    /// <summary>
    /// Badges are added in level order because DialogDifficulty picks one with GetChild(level). It
    /// hides only the badge it showed last, so all start inactive; one left on here could stay
    /// visible beside the chosen one.
    /// </summary>
    private static Transform LevelPictures(Transform face)
    {
        var icon = new SceneObject("Icon", face).AddComponent<RectTransform>();
        Ui.Place(icon, Top, new Vector2(220), new Vector2(0, -230));
        for (var level = 0; level < 3; level++)
        {
            var badge = Picture(icon.Transform, LevelNames[level], DialogArt.Circle, Middle, new Vector2(220), Vector2.Zero, LevelColors[level]);
            Picture(badge.Transform, "Bars", DialogArt.Level(level), Middle, new Vector2(130), Vector2.Zero);
            badge.SceneObject.SetActive(false);
        }
        return icon.Transform;
    }

    private static void Slider(Transform face, DialogDifficulty dialog)
    {
        var rect = new SceneObject("Slider", face).AddComponent<RectTransform>();
        Ui.Place(rect, Top, new Vector2(LineWidth + 120, 140), new Vector2(0, -660));
        // The clear image gives the slider a touch area of 720 by 140, far taller than the 18 high
        // line.
        var hit = rect.SceneObject.AddComponent<Image>();
        hit.Color = Color.Clear;
        dialog._blurLine = Picture(rect.Transform, "LineGlow", dialog._blurLineMedium, Middle, new Vector2(LineWidth + 60, 70), Vector2.Zero);
        dialog._blurLine.PreserveAspect = false;
        var line = Ui.Fill(rect.Transform, "Line", Palette.SurfaceSunk);
        Ui.Place(line.RectTransform, Middle, new Vector2(LineWidth, 18));
        line.CornerRadius = 9;
        line.RaycastTarget = false;
        var marks = new Image[3];
        for (var level = 0; level < 3; level++)
        {
            // Spreads the marks evenly along the line: -300, 0 and 300 for a width of 600. Only
            // the glows go into the array, so the dots keep their colour when the level changes.
            var x = (level - 1) * LineWidth / 2;
            marks[level] = Picture(rect.Transform, $"MarkGlow{level}", dialog._blurMedium, Middle, new Vector2(90), new Vector2(x, 0));
            Picture(rect.Transform, $"Mark{level}", DialogArt.Circle, Middle, new Vector2(36), new Vector2(x, 0), Palette.InkSoft);
        }
        dialog._blur = marks;
        var area = Ui.Node("HandleArea", rect.Transform);
        // Insets of 60 a side bring the 720 wide slider back to the line's 600, so the handle's
        // three stops meet the marks.
        area.OffsetMin = new Vector2(60, 0);
        area.OffsetMax = new Vector2(-60, 0);
        dialog._imgHandle = Picture(area.Transform, "Handle", dialog._circleMedium, Middle, new Vector2(96), Vector2.Zero);
        var slider = rect.SceneObject.AddComponent<Slider>();
        slider.Transition = SelectionTransition.None;
        slider.HandleRect = dialog._imgHandle.RectTransform;
        // With whole numbers up to 2 the handle rests on 0, 1 or 2, the values DialogDifficulty
        // matches exactly.
        slider.MaxValue = 2;
        slider.WholeNumbers = true;
        dialog._slider_Difficulty = slider;
    }

    private static (Sprite, Sprite, Sprite) Per(Func<int, Sprite> make) => (make(0), make(1), make(2));
}
