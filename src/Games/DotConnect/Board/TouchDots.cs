using GameAdd_DotConnect;
using Platform;

namespace linkDot;

/// <summary>One cell of the board: its column, row and id, and the press and release it hands to the path rules.</summary>
public sealed class TouchDots : Component, IPointerDownHandler, IPointerUpHandler
{
    public const float StepSoundGap = 0.2f;

    /// <summary>Whether a step sound may play now; cleared for 0.2 s after each one.</summary>
    public static bool canPlatDotSfx => Time.TimeSinceStart >= nextStepSound.Value;

    private static readonly WorldValue<float> nextStepSound = new(() => float.MinValue);

    public int tx;
    public int ty;
    public int id;
    public LinkDot? board;

    protected override void Start() => id = tx + ty * GameData.bsize;

    public void OnPointerDown(PointerEventData eventData) => board?.rules?.OnPress(tx, ty);

    public void OnPointerUp(PointerEventData eventData) => board?.rules?.OnRelease();

    public void OnHover() => board?.rules?.OnHover(tx, ty);

    /// <summary>
    /// One step sound, "d0" to "d5" at random, then none for 0.2 s. The gap is a time mark rather than a routine
    /// on the cell, so a board rebuilt within the gap cannot leave the sounds switched off.
    /// </summary>
    public static void PlayStepSound()
    {
        if (!canPlatDotSfx) return;
        GameManager.getInstance().playSfx("d" + Rand.Range(0, 6));
        nextStepSound.Value = Time.TimeSinceStart + StepSoundGap;
    }
}
