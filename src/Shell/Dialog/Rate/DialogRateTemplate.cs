/*
 * Builds the rating prompt's tree and hands its working parts to DialogRate. The star row stacks a
 * dim set, a lit set over it and the hand, and the row itself is the slider. When the slider's
 * value changes, DialogRate.LightStars switches lit stars on or off, and the dim ones show through
 * where they are off. Star positions and slide area both derive from StarGap, which keeps values
 * and pictures aligned.
 */
using System.Numerics;
using Platform;
using Shell.Style;
using static Shell.Style.Widgets;

namespace Shell;

/// <summary>
/// The rating prompt: five stars over a slider whose steps sit on the stars' middles, a pointing hand as a hint,
/// and Rate and Later.
/// </summary>
internal static class DialogRateTemplate
{
    private const float Width = 860;
    private const int Stars = 5;
    private const float StarGap = 140;

    public static SceneObject Build()
    {
        var frame = DialogFrame.Build<DialogRate>(DialogIndex.DialogRate, new Vector2(Width, 820));
        var rate = frame.Dialog;
        var face = frame.Face;
        Label(face, "Title", "Rate", FontSizes.Heading, Palette.Ink, Top, new Vector2(Width - 80, 110), new Vector2(0, -100));
        var row = new SceneObject("Stars", face).AddComponent<RectTransform>();
        Ui.Place(row, Top, new Vector2(StarGap * Stars, 160), new Vector2(0, -300));
        StarRow(row.Transform, "Dim", Palette.SurfaceSunk);
        rate._tranStarLight = StarRow(row.Transform, "Lit", Palette.Warning);
        rate._slider = StarSlider(row);
        // Measured from the row's lower right corner, -140 / 2 + 20 = -50 places the hand 20 to
        // the right of the last star's middle, where the handle starts.
        rate._hand = Picture(row.Transform, "Hand", DialogArt.Hand, new Vector2(1, 0), new Vector2(110), new Vector2(-StarGap / 2 + 20, -50), Palette.Ink).SceneObject;
        rate._btnRate = Pill(face, "Rate", "Rate", Palette.Positive, Bottom, new Vector2(520, Metrics.ButtonHeight), new Vector2(0, 300));
        rate._btnLater = Pill(face, "Later", "Later", Palette.InkSoft, Bottom, new Vector2(400, 110), new Vector2(0, 130));
        return rate.SceneObject;
    }

    private static Transform StarRow(Transform parent, string name, Color color)
    {
        var stars = Ui.Node(name, parent);
        // The middles fall at 70, 210, 350, 490 and 630 in the 700-wide row. Stars must be added
        // left to right, because LightStars lights them by child index.
        for (var i = 0; i < Stars; i++)
            Picture(stars.Transform, $"Star{i}", DialogArt.Star, new Vector2(0, 0.5f), new Vector2(120), new Vector2(StarGap * (i + 0.5f), 0), color);
        return stars.Transform;
    }

    /// <summary>Values 0..4, continuous; the slide area runs from the first star's middle to the last's, so a star's middle is a whole value.</summary>
    private static Slider StarSlider(RectTransform row)
    {
        // The slider needs a graphic to receive touches, so an invisible image makes the whole row
        // respond.
        row.SceneObject.AddComponent<Image>().Color = Color.Clear;
        var area = Ui.Node("SlideArea", row.Transform);
        // Cutting 70 from each end leaves 560 for the range 0 to 4, which is 140, one star gap,
        // per whole value.
        area.OffsetMin = new Vector2(StarGap / 2, 0);
        area.OffsetMax = new Vector2(-StarGap / 2, 0);
        var handle = new SceneObject("Handle", area.Transform).AddComponent<RectTransform>();
        Ui.Place(handle, new Vector2(1, 0.5f), Vector2.Zero);
        var slider = row.SceneObject.AddComponent<Slider>();
        slider.Transition = SelectionTransition.None;
        slider.HandleRect = handle;
        slider.MaxValue = Stars - 1;
        // Starting at 4 agrees with the lit row as built, with all five stars on: LitStars(4) is
        // 5.
        slider.Value = Stars - 1;
        return slider;
    }
}
