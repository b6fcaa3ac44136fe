/*
 * Places children one after another along a main axis and aligns or stretches them across it; the
 * two sealed subclasses only choose that axis. ChildSize supplies the lengths for both
 * PreferredSize and Arrange, so measured and placed sizes agree. Arrange measures every child
 * before moving any, then walks a running position through slots of length plus an equal share of
 * spare room.
 */
using System.Numerics;

namespace Platform;

/// <summary>Children in a row or a column with spacing; optionally sized to their preferred sizes and stretched to share spare room.</summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    public float Spacing { get; set; }
    public bool ChildForceExpandWidth { get; set; }
    public bool ChildForceExpandHeight { get; set; }
    /// <summary>The group sets the children's widths (to their preferred widths, stretched when force-expanded).</summary>
    public bool ChildControlWidth { get; set; }
    public bool ChildControlHeight { get; set; }
    /// <summary>Lays the children out from the last to the first.</summary>
    public bool ReverseArrangement { get; set; }

    /// <summary>0 lays out along x, 1 along y.</summary>
    protected abstract int MainAxis { get; }

    /// <summary>
    /// Sums lengths and spacing along the main axis and takes the largest child across it.
    /// Force-expansion adds nothing here, since it only shares out room the rectangle already has.
    /// </summary>
    public override Vector2 PreferredSize
    {
        get
        {
            var children = LaidOutChildren();
            var main = MainAxis;
            var along = 0f;
            var across = 0f;
            foreach (var child in children)
            {
                var size = ChildSize(child);
                along += Get(size, main);
                across = MathF.Max(across, Get(size, 1 - main));
            }
            if (children.Count > 1) along += Spacing * (children.Count - 1);
            var padding = new Vector2(Padding.Horizontal, Padding.Vertical);
            return (main == 0 ? new Vector2(along, across) : new Vector2(across, along)) + padding;
        }
    }

    internal override void Arrange(Vector2 size)
    {
        var children = LaidOutChildren();
        if (children.Count == 0) return;
        // The list is built anew on each call, so reversing it leaves the sibling order alone. It
        // must happen before measuring, because sizes and children are matched by index.
        if (ReverseArrangement) children.Reverse();
        var main = MainAxis;
        var cross = 1 - main;
        var inner = size - new Vector2(Padding.Horizontal, Padding.Vertical);
        var sizes = children.Select(ChildSize).ToArray();
        var used = sizes.Sum(s => Get(s, main)) + Spacing * (children.Count - 1);
        var spare = Get(inner, main) - used;
        var expandMain = main == 0 ? ChildForceExpandWidth : ChildForceExpandHeight;
        var expandCross = main == 0 ? ChildForceExpandHeight : ChildForceExpandWidth;
        var controlMain = main == 0 ? ChildControlWidth : ChildControlHeight;
        var controlCross = main == 0 ? ChildControlHeight : ChildControlWidth;
        var alignMain = main == 0 ? ChildAlignment.Horizontal() : ChildAlignment.Vertical();
        var alignCross = main == 0 ? ChildAlignment.Vertical() : ChildAlignment.Horizontal();
        // Three children of 80 without spacing in 300 leave 60 spare, so each slot grows by 20 to
        // 100. Children that overflow are not shrunk.
        var extra = expandMain && spare > 0 ? spare / children.Count : 0;
        // Once slots absorb the spare room there is none left to align with. On overflow the spare
        // is negative and clamped to 0, so the row starts at the padding.
        var position = (main == 0 ? Padding.Left : Padding.Top) + (extra > 0 ? 0 : MathF.Max(0, spare) * alignMain);
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            var length = Get(sizes[i], main);
            var slot = length + extra;
            // A controlled child fills its slot; any other keeps its length and is aligned inside
            // it.
            if (controlMain) Place(child, main, position, slot, setSize: true);
            else Place(child, main, position + (slot - length) * alignMain, length, setSize: false);

            var crossRoom = Get(inner, cross);
            // Stretching across needs both flags; force-expand alone leaves the child's size
            // unchanged on this axis.
            var crossLength = controlCross && expandCross ? crossRoom : Get(sizes[i], cross);
            var crossStart = cross == 0 ? Padding.Left : Padding.Top;
            Place(child, cross, crossStart + (crossRoom - crossLength) * alignCross, crossLength, setSize: controlCross);
            position += slot + Spacing;
        }
    }

    /// <summary>A controlled child's preferred size on the controlled axes, its own size on the others.</summary>
    private Vector2 ChildSize(RectTransform child)
    {
        var own = child.Size;
        // Skips the preferred-size lookup, which can measure a whole nested group, when neither
        // axis would use it.
        if (!ChildControlWidth && !ChildControlHeight) return own;
        var preferred = LayoutSizes.Preferred(child);
        return new Vector2(ChildControlWidth ? preferred.X : own.X, ChildControlHeight ? preferred.Y : own.Y);
    }

    private static float Get(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;
}

public sealed class HorizontalLayoutGroup : HorizontalOrVerticalLayoutGroup
{
    protected override int MainAxis => 0;
}

public sealed class VerticalLayoutGroup : HorizontalOrVerticalLayoutGroup
{
    protected override int MainAxis => 1;
}
