/*
 * Builds the camera with its bars, the audio hosts and the fader for a scene, and wires the fields
 * their components rely on. Cover listens to the camera's CCamera and lays the four bars;
 * ScreenFader drives the animator made here, whose two states fade the cover image. Sorting orders
 * stack the bars at 40 and the fader's canvas above them at FaderSortingOrder.
 */
using System.Numerics;
using Platform;
using Shell.Style;

namespace GameAdd_HexaPuzzle;

/// <summary>What both hexa scenes carry: the fitted camera with its bars, the sound and music hosts and the fader.</summary>
internal static class HexaServices
{
    public const int FaderSortingOrder = 50;
    /// <summary>
    /// Made on first use and shared by the four bars. Cover treats it as one world unit wide and
    /// sets each bar's size by scale alone.
    /// </summary>
    private static readonly Lazy<Sprite> square = new(() => ShapeSprites.Square("hexa bar", 100));

    public static Camera Camera()
    {
        var camera = Platform.Camera.Create();
        camera.BackgroundColor = Palette.Background;
        camera.Transform.Position = new Vector3(0, 0, -10);
        var fit = camera.SceneObject.AddComponent<CCamera>();
        var cover = new SceneObject("Cover").AddComponent<Cover>();
        // Cover.Start subscribes to fit and lays the bars at once, so fit and the four bars must
        // be set before it runs.
        cover.fit = fit;
        cover.left = Bar(cover.Transform, "Left");
        cover.right = Bar(cover.Transform, "Right");
        cover.above = Bar(cover.Transform, "Above");
        cover.below = Bar(cover.Transform, "Below");
        return camera;
    }

    private static SpriteRenderer Bar(Transform parent, string name)
    {
        var bar = new SceneObject(name, parent).AddComponent<SpriteRenderer>();
        bar.Sprite = square.Value;
        bar.Color = Palette.SurfaceSunk;
        bar.SortingOrder = 40;
        return bar;
    }

    public static void Audio(SceneObject host)
    {
        var sound = host.AddComponent<Sound>();
        sound.audioSource = host.AddComponent<AudioSource>();
        sound.loopAudioSource = host.AddComponent<AudioSource>();
        sound.otherClips = [.. HexaSounds.Others];
        sound.buttonClips = [HexaSounds.Button];
        var music = new SceneObject("Music", host.Transform).AddComponent<Music>();
        music.audioSource = music.SceneObject.AddComponent<AudioSource>();
        music.audioSource.Volume = 0.5f;
        // Music indexes this array by its Type value, so the null holds the place of None (0) and
        // the tune sits at MainMusic (1). Keep the order in step with the enum.
        music.musicClips = [null, HexaSounds.MainMusic];
    }

    /// <summary>A full-screen cover on its own canvas over the game; it starts covered and uncovers once the scene is up.</summary>
    public static void Fader()
    {
        var canvas = Ui.Canvas("Fader canvas", null, FaderSortingOrder);
        // The fader sits beside its cover, so that switching the cover off keeps the fader listening.
        var fader = Ui.Node("Fader", canvas.Transform).SceneObject.AddComponent<ScreenFader>();
        var image = Ui.Fill(fader.Transform, "Cover", Palette.Ink);
        image.RaycastTarget = true;
        fader.image = image;
        fader.animator = fader.SceneObject.AddComponent<Animator>();
        var controller = new AnimatorController()
            .AddState(ScreenFader.OutState, new TweenClip(_ => FadeTo(image, 1)))
            .AddState(ScreenFader.InState, new TweenClip(_ => FadeTo(image, 0)))
            .AddTrigger(ScreenFader.FadeIn)
            .AddTrigger(ScreenFader.FadeOut);
        // Starting in the covered state matters: ScreenFader.Start uncovers only when it finds the
        // animator there.
        controller.DefaultState = ScreenFader.OutState;
        controller.AddAnyStateTransition(ScreenFader.InState).WhenTrigger(ScreenFader.FadeIn);
        controller.AddAnyStateTransition(ScreenFader.OutState).WhenTrigger(ScreenFader.FadeOut);
        fader.animator.Controller = controller;
    }

    /// <summary>
    /// Changes only the alpha and takes ScreenFader.DURATION, the same time the fader's timers wait
    /// before they run their callbacks. Change the two together, or a scene may load before the
    /// cover is opaque.
    /// </summary>
    private static Tween FadeTo(Image image, float alpha) =>
        Tweens.To(() => image.Color.A, a => image.Color = image.Color.WithAlpha(a), alpha, ScreenFader.DURATION).SetEase(Ease.Linear);
}
