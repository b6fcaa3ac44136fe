using System.Numerics;
using Platform;

namespace GameAdd_HexaPuzzle;

/// <summary>
/// Bars over what the screen shows beyond the design area, left and right or above and below, so that the board
/// never peeks past its frame. Each bar is a unit square laid against the design area's edge.
/// </summary>
public sealed class Cover : Component
{
    public const float Epsilon = 0.0001f;

    public CCamera fit = null!;
    public bool landscape;
    public SpriteRenderer left = null!, right = null!, above = null!, below = null!;

    /// <summary>The thickness of each pair in design pixels (0 when hidden).</summary>
    public float sideThickness, capThickness;

    protected override void Start()
    {
        fit.onScreenSizeChanged += Refresh;
        Refresh();
    }

    protected override void OnDestroy() => fit.onScreenSizeChanged -= Refresh;

    public void Refresh()
    {
        var mx = (fit.virtualWidth - fit.width * 200) / 2;
        var my = (fit.virtualHeight - fit.height * 200) / 2;
        sideThickness = Thickness(mx, sideThickness, landscape ? 400 : 800);
        capThickness = Thickness(my, capThickness, landscape ? 800 : 400);
        Lay(left, -1, sideThickness, horizontal: true);
        Lay(right, 1, sideThickness, horizontal: true);
        Lay(below, -1, capThickness, horizontal: false);
        Lay(above, 1, capThickness, horizontal: false);
    }

    /// <summary>A bar already wider than the margin keeps its generous size; a narrower one grows to the margin.</summary>
    private static float Thickness(float margin, float current, float generous) =>
        margin <= Epsilon ? 0 : current < margin ? margin : generous;

    private void Lay(SpriteRenderer bar, int side, float thickness, bool horizontal)
    {
        bar.SceneObject.SetActive(thickness > 0);
        if (thickness <= 0) return;
        var t = thickness / 100;
        var span = 2 * (horizontal ? fit.virtualHeight : fit.virtualWidth) / 100;
        bar.Transform.LocalScale = horizontal ? new Vector3(t, span, 1) : new Vector3(span, t, 1);
        bar.Transform.LocalPosition = horizontal
            ? new Vector3(side * (fit.width + t / 2), 0, 0)
            : new Vector3(0, side * (fit.height + t / 2), 0);
    }
}
