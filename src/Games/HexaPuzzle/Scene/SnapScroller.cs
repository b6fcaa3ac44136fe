using System.Numerics;
using Platform;

namespace GameAdd_HexaPuzzle;

/// <summary>How the page items grow when their page comes into view.</summary>
public sealed class ScaleItem
{
    public bool enabled;
    public float scaleNormal = 1;
    public float scaleTo = 1.2f;
    public float time = 0.3f;
}

/// <summary>
/// A horizontal scroll view that rests on whole pages: a slow drag settles on the nearest page, a quick one
/// turns the page the way the finger went. Page i sits at i / (screens - 1) of the scroll range.
/// </summary>
public sealed class SnapScroller : ScrollRect
{
    /// <summary>A drag shorter than this is a swipe rather than a placement.</summary>
    public const float SwipeTime = 0.15f;
    /// <summary>A swipe waits this long after release so the flick's coast shows where it was heading.</summary>
    public const float SwipeDelay = 0.1f;
    /// <summary>Within this share of a page step of a page counts as on it.</summary>
    public const float NearShare = 0.2f;

    public int screens = 1;
    public float[] points = [0];
    public float speed = 60;
    public float stepSize;
    public bool lerp;
    public float target;
    public int index;
    public List<SceneObject> indicators = [];
    public string tabName = "";
    public string tabNamePrefix = "";
    public ScaleItem scaleItem = new();
    public Action<int>? onPageChanged;

    private float dragStartTime;
    private float? swipeAt;
    private int swipeDirection;

    public SnapScroller()
    {
        Horizontal = true;
        Vertical = false;
    }

    protected override void Start() => LayPoints();

    /// <summary>Places the pages along the scroll range; call again after changing <see cref="screens"/>.</summary>
    public void LayPoints()
    {
        screens = Math.Max(1, screens);
        stepSize = screens > 1 ? 1f / (screens - 1) : 0;
        points = new float[screens];
        for (var i = 0; i < screens; i++) points[i] = i * stepSize;
    }

    public override void OnBeginDrag(PointerEventData eventData)
    {
        base.OnBeginDrag(eventData);
        lerp = false;
        swipeAt = null;
        dragStartTime = Time.UnscaledTime;
    }

    public override void OnEndDrag(PointerEventData eventData)
    {
        base.OnEndDrag(eventData);
        if (Time.UnscaledTime - dragStartTime > SwipeTime || Velocity.X == 0)
        {
            MoveToPage(NearestPage(HorizontalNormalizedPosition));
            return;
        }
        // The content runs against the finger's page order: moving it left brings the next page in.
        swipeDirection = Velocity.X < 0 ? 1 : -1;
        swipeAt = Time.UnscaledTime + SwipeDelay;
    }

    public void NextPage()
    {
        Sound.instance?.PlayButton(Sound.Button.Default);
        MoveToPage(index + 1);
    }

    public void PreviousPage()
    {
        Sound.instance?.PlayButton(Sound.Button.Default);
        MoveToPage(index - 1);
    }

    public void MoveToPage(int page)
    {
        ShowPage(page);
        target = points[index];
        lerp = true;
        if (scaleItem.enabled) ScaleItems(animate: true);
    }

    /// <summary>Shows <paramref name="page"/> at once, without the glide or the scale animation.</summary>
    public void SetPage(int page)
    {
        ShowPage(page);
        target = points[index];
        lerp = false;
        StopMovement();
        HorizontalNormalizedPosition = target;
        if (scaleItem.enabled) ScaleItems(animate: false);
    }

    /// <summary>The first of the nearest pages to <paramref name="position"/>.</summary>
    public int NearestPage(float position)
    {
        var best = 0;
        for (var i = 1; i < points.Length; i++)
            if (MathF.Abs(points[i] - position) < MathF.Abs(points[best] - position)) best = i;
        return best;
    }

    /// <summary>The page a swipe from the current page lands on, stepping in <paramref name="direction"/>.</summary>
    public int SwipeTarget(float position, int direction)
    {
        for (var i = index; i >= 0 && i < screens; i += direction)
        {
            var near = Math.Abs(i - index) <= 1 && MathF.Abs(points[i] - position) < NearShare * stepSize;
            var beyond = (points[i] - position) * direction > 0;
            if (near || beyond) return i;
        }
        return direction > 0 ? screens - 1 : 0;
    }

    protected override void LateUpdate()
    {
        base.LateUpdate();
        if (swipeAt is { } at && !Dragging && Time.UnscaledTime >= at)
        {
            swipeAt = null;
            MoveToPage(SwipeTarget(HorizontalNormalizedPosition, swipeDirection));
        }
        if (!lerp || Dragging) return;
        StopMovement();
        var before = HorizontalNormalizedPosition;
        var step = MathF.Min(1, speed * Elasticity * Time.UnscaledDeltaTime);
        HorizontalNormalizedPosition = before + (target - before) * step;
        var after = HorizontalNormalizedPosition;
        // The view ignores moves too small to see, so a glide that no longer moves has arrived.
        if (MathF.Abs(after - target) <= float.Epsilon * 16 || after == before) lerp = false;
    }

    private void ShowPage(int page)
    {
        if (points.Length != Math.Max(1, screens)) LayPoints();
        index = Math.Clamp(page, 0, screens - 1);
        for (var i = 0; i < indicators.Count; i++) indicators[i].SetActive(i == index);
        tabName = tabNamePrefix + (index + 1);
        onPageChanged?.Invoke(index);
    }

    private void ScaleItems(bool animate)
    {
        if (Content is null) return;
        var items = Content.Transform;
        for (var i = 0; i < items.ChildCount; i++)
        {
            var item = items.GetChild(i);
            var scale = i == index ? scaleItem.scaleTo : scaleItem.scaleNormal;
            if (animate) item.TweenScale(scale, scaleItem.time);
            else item.LocalScale = new Vector3(scale);
        }
    }
}
