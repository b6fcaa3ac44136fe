/*
 * Assembles the pause dialog's object tree and fills the fields through which DialogPause drives
 * it. Build takes a frame from DialogFrame, hangs the title and controls on its face and returns
 * the dialog's object, while the helpers add the difficulty row that PauseDifficulty runs. Both
 * backgrounds are prepared here; DialogPause.OnSetup picks one and shows or hides the row at each
 * opening.
 */
using System.Numerics;
using Platform;
using Shell.Style;
using static Shell.Style.Widgets;

namespace Shell;

/// <summary>The pause dialog: title, the two switches, the difficulty row, Continue, then Home and Replay.</summary>
internal static class DialogPauseTemplate
{
    private const float Width = 860;
    private static readonly string[] DifficultyNames = ["EASY", "Medium", "Hard"];

    public static SceneObject Build()
    {
        var frame = DialogFrame.Build<DialogPause>(DialogIndex.DialogPause, new Vector2(Width, 920));
        var pause = frame.Dialog;
        // The frame is built at the height without the difficulty row. The other sprite is 200
        // taller to make room for it, and OnSetup resizes the background to whichever sprite it
        // picks.
        pause._spriteNoneContainDifficulty = DialogArt.Background(new Vector2(Width, 920));
        pause._spriteContainDifficulty = DialogArt.Background(new Vector2(Width, 1120));
        pause._sprite_Sound_On = DialogArt.Sound(true);
        pause._sprite_Sound_Off = DialogArt.Sound(false);
        pause._sprite_Vibrate_On = DialogArt.Vibrate(true);
        pause._sprite_Vibrate_Off = DialogArt.Vibrate(false);
        pause._img_BG = frame.Background;
        var face = frame.Face;
        Label(face, "Title", "Pause", FontSizes.Heading, Palette.Ink, Top, new Vector2(Width - 80, 110), new Vector2(0, -100));
        pause._Btn_Sound = SwitchButton(face, "Sound", DialogArt.Sound(true), Palette.Accent, Top, new Vector2(-130, -290), out pause._img_Sound);
        pause._Btn_Vibrate = SwitchButton(face, "Vibrate", DialogArt.Vibrate(true), Palette.Accent, Top, new Vector2(130, -290), out pause._img_Vibrate);
        pause._Object_Difficulty = DifficultyRow(face).SceneObject;
        pause._Btn_Continue = Pill(face, "Continue", "Continue", Palette.Positive, Bottom, new Vector2(560, Metrics.ButtonHeight), new Vector2(0, 330));
        pause._Btn_Home = IconButton(face, "Home", DialogArt.Home, Palette.Accent, Bottom, new Vector2(-130, 140));
        pause._Btn_Replay = IconButton(face, "Replay", DialogArt.Replay, Palette.Warning, Bottom, new Vector2(130, 140));
        return pause.SceneObject;
    }

    private static PauseDifficulty DifficultyRow(Transform face)
    {
        var row = new SceneObject("Difficulty", face).AddComponent<RectTransform>();
        Ui.Place(row, Top, new Vector2(Width - 100, 120), new Vector2(0, -500));
        var difficulty = row.SceneObject.AddComponent<PauseDifficulty>();
        var buttons = new Button[3];
        // The index sets both the caption and the place in the row, so it has to follow the easy,
        // medium, hard order of the assignment below.
        for (var level = 0; level < 3; level++) buttons[level] = DifficultyButton(row.Transform, level);
        (difficulty._btn_Easy, difficulty._btn_Medium, difficulty._btn_Hard) = (buttons[0], buttons[1], buttons[2]);
        // Activating the row in DialogPause.OnSetup runs PauseDifficulty.OnEnable, which selects
        // the stored difficulty; the three buttons are assigned by then.
        row.SceneObject.SetActive(false);
        return difficulty;
    }

    /// <summary>Two faces, the selected one beneath; selecting moves the top face to the bottom of the stack.</summary>
    private static Button DifficultyButton(Transform row, int level)
    {
        var rect = new SceneObject(DifficultyNames[level], row).AddComponent<RectTransform>();
        // Levels 0, 1 and 2 are centred at -250, 0 and 250. At 230 wide they leave gaps of 20 and
        // span 730 of the row's 760.
        Ui.Place(rect, Middle, new Vector2(230, 110), new Vector2((level - 1) * 250, 0));
        // The order of these two children matters: Normal comes last and covers Selected.
        // PauseDifficulty.Select moves the last child to the front, which uncovers Selected, and
        // Deselect moves the first child back to the end. A third child would break that swap.
        Face(rect.Transform, "Selected", Palette.Accent, Palette.OnAccent, DifficultyNames[level]);
        var normal = Face(rect.Transform, "Normal", Palette.SurfaceSunk, Palette.Ink, DifficultyNames[level]);
        var button = rect.SceneObject.AddComponent<Button>();
        button.TargetGraphic = normal;
        button.PressedScale = Metrics.PressedScale;
        return button;
    }

    private static Image Face(Transform button, string name, Color color, Color ink, string caption)
    {
        var panel = Ui.Panel(button, name, color, Metrics.ButtonRadius);
        Ui.Stretch(panel.Rect);
        Ui.Label(panel.Face.Transform, "Label", caption, FontSizes.Body, ink);
        return panel.Face;
    }
}
