/*
 * Builds the revive offer on a DialogFrame and assigns the number and the two buttons that
 * DialogRevive drives. The countdown, the ad and the outcome are handled there; only layout is
 * decided here.
 */
using System.Numerics;
using Platform;
using Shell.Style;
using static Shell.Style.Widgets;

namespace Shell;

/// <summary>The revive offer: a big countdown number in a ring, Revive with a heart, and Cancel.</summary>
internal static class DialogReviveTemplate
{
    private const float Width = 820;

    public static SceneObject Build()
    {
        var frame = DialogFrame.Build<DialogRevive>(DialogIndex.DialogRevive, new Vector2(Width, 940));
        var revive = frame.Dialog;
        var face = frame.Face;
        Label(face, "Title", "Revive", FontSizes.Heading, Palette.Ink, Top, new Vector2(Width - 80, 110), new Vector2(0, -100));
        var ring = Picture(face, "Ring", DialogArt.Circle, Top, new Vector2(300), new Vector2(0, -360), Palette.Accent);
        // The starting text agrees with DialogRevive.NumberRevive, but OnSetup rewrites it from
        // that constant at each offer.
        revive._txt_NumberCount = Ui.Label(ring.Transform, "Number", "5", FontSizes.Title * 1.6f, Palette.OnAccent);
        revive._btn_Revive = Pill(face, "Revive", "Revive", Palette.Positive, Bottom, new Vector2(560, Metrics.ButtonHeight), new Vector2(0, 300));
        // As a child of the button, 80 in from its left edge, the heart moves and scales with the
        // pill.
        Picture(revive._btn_Revive.Transform, "Heart", DialogArt.Heart, new Vector2(0, 0.5f), new Vector2(70), new Vector2(80, 0));
        revive._btn_Cancel = Pill(face, "Cancel", "Cancel", Palette.InkSoft, Bottom, new Vector2(400, 110), new Vector2(0, 130));
        return revive.SceneObject;
    }
}
