/*
 * Animates a pooled score label with two routines that run side by side, one moving it and one
 * fading it, both started by StartAnimation; enabling the label only makes it opaque again.
 */
using System.Numerics;
using System.Collections;
using Platform;

namespace Brisvane.Game.UI;

/// <summary>A "+n" that rises 150 units over a second and fades out over its second half.</summary>
public sealed class ScoreText : Component
{
    public const float Rise = 150, Seconds = 1, FadeAfter = 0.5f;

    public RectTransform? rect;
    public Text? text;

    protected override void Awake()
    {
        rect = GetComponent<RectTransform>();
        text = GetComponent<Text>();
    }

    protected override void OnEnable()
    {
        // The last fade left the label at alpha 0, so a reused one would otherwise stay invisible.
        if (text is not null) text.Color = text.Color.WithAlpha(1);
    }

    public void StartAnimation()
    {
        // Ends a run still in progress, so two routines don't write the same position or colour.
        StopAllRoutines();
        StartRoutine(Move());
        StartRoutine(Fade());
    }

    private static float Smooth(float t) => t * t * (3 - 2 * t);

    private IEnumerator Move()
    {
        // The rise is measured from here, so the label must be positioned before StartAnimation.
        var from = rect!.AnchoredPosition;
        for (float elapsed = 0; elapsed < Seconds;)
        {
            elapsed += Time.DeltaTime;
            // The clamp makes the last frame land exactly on Rise even when it overshoots the
            // time. At 0.25 seconds Smooth gives about 0.156, a rise of about 23.
            rect.AnchoredPosition = from + new Vector2(0, Rise * Smooth(Math.Clamp(elapsed / Seconds, 0, 1)));
            yield return null;
        }
    }

    private IEnumerator Fade()
    {
        yield return new WaitForSeconds(FadeAfter);
        float start = text!.Color.A;
        for (float elapsed = 0; elapsed < Seconds - FadeAfter;)
        {
            elapsed += Time.DeltaTime;
            text.Color = text.Color.WithAlpha(start * (1 - Smooth(Math.Clamp(elapsed / (Seconds - FadeAfter), 0, 1))));
            yield return null;
        }
    }
}
