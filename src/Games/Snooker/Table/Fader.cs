/*
 * StartFade shows the ring at full white and starts a coroutine that dims it to nothing over 1 /
 * speed seconds, 4 at the default 0.25.
 */
using System.Collections;
using Platform;

namespace MiniGame_Snooker;

/// <summary>The ring around the white ball: shows opaque white and fades to nothing at <see cref="speed"/> a second.</summary>
public sealed class Fader : Component
{
    public float speed = 0.25f;
    public float ratio;
    public SpriteRenderer? ring;

    public void StartFade()
    {
        ring ??= GetComponent<SpriteRenderer>();
        if (ring is null) return;
        // Two fades at once would both advance ratio and finish early.
        StopAllRoutines();
        ratio = 0;
        ring.Enabled = true;
        ring.Color = Color.White;
        StartRoutine(Fade(ring));
    }

    private IEnumerator Fade(SpriteRenderer renderer)
    {
        while (true)
        {
            ratio += Time.DeltaTime * speed;
            // Clamped, so a long frame that carries ratio past 1 gives zero, not a negative
            // colour.
            var left = 1 - MathF.Min(ratio, 1);
            renderer.Color = new Color(left, left, left, left);
            if (ratio >= 1)
            {
                renderer.Enabled = false;
                yield break;
            }
            yield return null;
        }
    }
}
