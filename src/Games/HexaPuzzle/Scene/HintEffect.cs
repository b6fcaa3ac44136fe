/*
 * Runs one endless tween on a shared opacity and copies the value to the tiles of the region's
 * hint pieces each frame. Hints therefore pulse in step, even one added in the middle of a swing.
 */
using Platform;

namespace GameAdd_HexaPuzzle;

/// <summary>Makes the hint copies pulse: their opacity swings between 0.2 and 0.65 every 0.6 s.</summary>
public sealed class HintEffect : Component
{
    public const float Low = 0.2f;
    public const float High = 0.65f;
    public const float Seconds = 0.6f;

    public float alpha = Low;

    protected override void Start() =>
        Tweens.Value(Low, High, Seconds, v => alpha = v).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.OutSine).SetTarget(this);

    protected override void LateUpdate()
    {
        if (TileRegion.instance is not { } region) return;
        foreach (var hint in region.hintPieces)
            foreach (var cell in hint.tiles) cell.image.Alpha = alpha;
    }

    /// <summary>
    /// The tween loops without end, so it has to be stopped with the component it writes to.
    /// </summary>
    protected override void OnDestroy() => this.KillTweens();
}
