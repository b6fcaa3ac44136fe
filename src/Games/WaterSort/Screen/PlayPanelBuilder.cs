/*
 * Assembles the play panel in code and returns it wired up. Build creates the panel component
 * first, because the buttons' listeners are its methods, then fills the fields that
 * GamePlayPanel.OnInit later uses to show the level number and hide or show the hint, Undo and
 * Skip. Animations supplies the fades under the state names that ShowHidable defines.
 */
using System.Numerics;
using Platform;
using Shell.Style;

namespace GameAdd_WaterSort;

/// <summary>Builds the play panel: level number, tutorial hint, Menu and sound at the top, Undo, Restart and Skip below.</summary>
internal static class PlayPanelBuilder
{
    /// <summary>
    /// Holds a backslash followed by an n, not a line break; Build replaces the pair before the
    /// label shows it.
    /// </summary>
    public const string TutorialText = "Tap a tube to pick it up,\\nthen tap another to pour";
    private const float FadeSeconds = 0.25f;
    private static readonly Vector2 PillSize = new(290, 130);

    public static GamePlayPanel Build(Transform canvas)
    {
        var group = Widgets.Panel(canvas, "GamePlayPanel", shown: true);
        var panel = group.SceneObject.AddComponent<GamePlayPanel>();
        var root = group.Transform;
        var menu = Widgets.IconButton(root, "BtnMenu", IconSprites.Home("watersort home"), Palette.Ink, Widgets.Top, new Vector2(-440, -110));
        menu.OnClick.AddListener(panel.OnClickMenu);
        var sound = Widgets.IconButton(root, "BtnSound", WaterSortArt.SoundOn, Palette.Accent, Widgets.Top, new Vector2(440, -110), out var icon);
        var soundButton = sound.SceneObject.AddComponent<SoundButton>();
        soundButton._image = icon;
        // The first sprite matches the icon the button is created with, and the second is the
        // sound-off picture.
        soundButton._soundEnableAndDisableSprites = [WaterSortArt.SoundOn, WaterSortArt.SoundOff];

        var badge = Ui.Panel(root, "LevelBadge", Palette.Surface);
        Ui.Place(badge.Rect, Widgets.Top, new Vector2(300, 170), new Vector2(0, -120));
        // Shows level 1 only until OnInit writes the saved number.
        panel._lvlTxt = Widgets.Label(badge.Face.Transform, "TxtLevel", string.Format(GamePlayPanel.LevelFormat, 1), FontSizes.Body, Palette.Ink,
            Widgets.Middle, new Vector2(280, 150), Vector2.Zero);
        panel.txtTutorial = Widgets.Label(root, "TxtTutorial", TutorialText.Replace("\\n", "\n"), FontSizes.Body, Palette.Ink,
            Widgets.Top, new Vector2(1000, 150), new Vector2(0, -330));

        // The three pills are 290 wide and placed 320 apart, which leaves a gap of 30 between
        // neighbours.
        var undo = Widgets.Pill(root, "BtnUndo", "Undo", Palette.AccentDeep, Widgets.Bottom, PillSize, new Vector2(-320, 300));
        undo.OnClick.AddListener(panel.OnClickUndo);
        var restart = Widgets.Pill(root, "BtnRestart", "Restart", Palette.Positive, Widgets.Bottom, PillSize, new Vector2(0, 300));
        restart.OnClick.AddListener(panel.OnClickRestart);
        var skip = Widgets.Pill(root, "BtnSkip", "Skip", Palette.Warning, Widgets.Bottom, PillSize, new Vector2(320, 300));
        skip.OnClick.AddListener(panel.OnClickSkip);
        // Kept because OnInit hides these two on level 1; Restart and Menu stay visible and need
        // no reference.
        panel._btnUndo = undo.SceneObject;
        panel._btnSkip = skip.SceneObject;
        panel.anim = Animations(group);
        return panel;
    }

    /// <summary>"Show" (also played as the scene opens) and "Hide" fade the panel in and out.</summary>
    private static Animator Animations(CanvasGroup group)
    {
        var controller = new AnimatorController()
            .AddState(ShowHidable.ShowStateName, new TweenClip(_ =>
            {
                // Starts the fade from fully transparent whatever the alpha was before; the Hide
                // clip instead fades from the current alpha.
                group.Alpha = 0;
                return group.TweenFade(1, FadeSeconds);
            }))
            .AddState(ShowHidable.HideStateName, new TweenClip(_ => group.TweenFade(0, FadeSeconds)));
        var animator = group.SceneObject.AddComponent<Animator>();
        animator.Controller = controller;
        return animator;
    }
}
