/*
 * Turns pointer presses and drags into a bounded number and draws it through anchors. A press or
 * drag goes through MoveTo, which converts the screen point to a 0..1 position and assigns
 * NormalizedValue; that, like the range and step setters, ends in Set, where the value is limited,
 * stored, drawn and announced. Dragging and grabOffset carry the state of one press from
 * OnPointerDown to OnPointerUp.
 */
using System.Numerics;

namespace Platform;

public enum SliderDirection { LeftToRight, RightToLeft, BottomToTop, TopToBottom }

/// <summary>
/// A value between <see cref="MinValue"/> and <see cref="MaxValue"/> set by pressing and dragging along it,
/// continuous or in whole steps. Its fill stretches from the start to the value and its handle sits at the value.
/// </summary>
public class Slider : Selectable, IDragHandler, IInitializePotentialDragHandler
{
    private float minValue;
    private float maxValue = 1;
    private float value;
    private bool wholeNumbers;
    private Vector2 grabOffset;

    public UiEvent<float> OnValueChanged { get; private set; } = new();
    /// <summary>After the pointer that pressed the slider lifts.</summary>
    public UiEvent<PointerEventData> OnReleased { get; private set; } = new();

    public RectTransform? FillRect { get; set; }
    public RectTransform? HandleRect { get; set; }
    public SliderDirection Direction { get; set; } = SliderDirection.LeftToRight;

    public float MinValue { get => minValue; set { minValue = value; Set(this.value, notify: true); } }
    public float MaxValue { get => maxValue; set { maxValue = value; Set(this.value, notify: true); } }
    /// <summary>Values are rounded to whole numbers (a stepped slider).</summary>
    public bool WholeNumbers { get => wholeNumbers; set { wholeNumbers = value; Set(this.value, notify: true); } }

    public float Value
    {
        get => value;
        set => Set(value, notify: true);
    }

    /// <summary>The value as 0..1 of the range.</summary>
    public float NormalizedValue
    {
        // An empty range reads as 0, which avoids dividing zero by zero. A range that runs
        // downwards works too: with min 10, max 0 and value 2.5 the result is -7.5 / -10 = 0.75.
        get => maxValue == minValue ? 0 : Math.Clamp((value - minValue) / (maxValue - minValue), 0, 1);
        set => Value = float.Lerp(minValue, maxValue, value);
    }

    public bool Dragging { get; private set; }

    public void SetValueWithoutNotify(float newValue) => Set(newValue, notify: false);

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (!IsInteractable()) return;
        Dragging = true;
        grabOffset = Vector2.Zero;
        // A press on the handle only records how far from its centre it landed, so the value does
        // not jump; a press elsewhere moves the value there at once with no offset.
        if (HandleRect is { } handle && handle.ContainsScreenPoint(eventData.Position) && handle.ScreenPointToLocal(eventData.Position, out var onHandle))
            grabOffset = onHandle - handle.Rect.Center;
        else MoveTo(eventData.Position);
    }

    public virtual void OnDrag(PointerEventData eventData)
    {
        if (Dragging && IsInteractable()) MoveTo(eventData.Position);
    }

    public override void OnPointerUp(PointerEventData eventData)
    {
        base.OnPointerUp(eventData);
        // Only a press that began a drag is announced. Disabling the slider clears Dragging, so a
        // lift after that raises no OnReleased.
        if (!Dragging) return;
        Dragging = false;
        OnReleased.Invoke(eventData);
    }

    /// <summary>Follows the finger from the first movement, without the drag threshold.</summary>
    public virtual void OnInitializePotentialDrag(PointerEventData eventData) => eventData.UseDragThreshold = false;

    internal override void ResetCopiedState()
    {
        base.ResetCopiedState();
        OnValueChanged = OnValueChanged.Copy();
        OnReleased = OnReleased.Copy();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        UpdateVisuals();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Dragging = false;
    }

    private bool Vertical => Direction is SliderDirection.BottomToTop or SliderDirection.TopToBottom;
    private bool Reversed => Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    /// <summary>The pointer's place along the slide area (the handle's parent, else the fill's, else the slider).</summary>
    private void MoveTo(Vector2 screenPoint)
    {
        var area = HandleRect?.ParentRect ?? FillRect?.ParentRect ?? RectTransform;
        if (!area.ScreenPointToLocal(screenPoint, out var local)) return;
        local -= grabOffset;
        var rect = area.Rect;
        var axis = Vertical ? 1 : 0;
        var length = axis == 1 ? rect.Height : rect.Width;
        // Guards the division below against an area with no extent; the value then stays as it
        // was.
        if (length <= 0) return;
        // Measured from the rect's low edge: with rect.X -100, width 200 and local.X 50, t is 150
        // / 200 = 0.75, which a reversed direction turns into 0.25. Points beyond either end are
        // held at 0 or 1.
        var t = Math.Clamp(((axis == 1 ? local.Y - rect.Y : local.X - rect.X)) / length, 0, 1);
        NormalizedValue = Reversed ? 1 - t : t;
    }

    private void Set(float newValue, bool notify)
    {
        // Infinity and NaN become minValue. The bounds are sorted first because Math.Clamp throws
        // when its lower bound exceeds its upper one.
        var clamped = Math.Clamp(float.IsFinite(newValue) ? newValue : minValue, MathF.Min(minValue, maxValue), MathF.Max(minValue, maxValue));
        if (wholeNumbers) clamped = MathF.Round(clamped);
        if (clamped == value)
        {
            // An unchanged value can still need drawing, since the range may have moved: value 5
            // in 0..10 sits at 0.5, and after MaxValue becomes 20 it sits at 0.25. No event is
            // raised for that.
            UpdateVisuals();
            return;
        }
        // Stored and drawn before the event, so a listener that reads Value sees the new number.
        value = clamped;
        UpdateVisuals();
        if (notify) OnValueChanged.Invoke(value);
    }

    private void UpdateVisuals()
    {
        var n = NormalizedValue;
        var axis = Vertical ? 1 : 0;
        if (FillRect is { } fill)
        {
            var min = Vector2.Zero;
            var max = Vector2.One;
            // Reversed fills grow from the far end: at n = 0.25 the fill spans 0.75 to 1, and
            // otherwise 0 to 0.25. The other axis spans the full 0 to 1.
            if (Reversed) SetAxis(ref min, axis, 1 - n);
            else SetAxis(ref max, axis, n);
            fill.SetAnchors(min, max);
        }
        if (HandleRect is { } handle)
        {
            // Starts from the handle's present anchors so that its placement across the slide axis
            // is kept.
            var at = handle.AnchorMin;
            var at2 = handle.AnchorMax;
            SetAxis(ref at, axis, Reversed ? 1 - n : n);
            SetAxis(ref at2, axis, Reversed ? 1 - n : n);
            handle.SetAnchors(at, at2);
        }
    }

    private static void SetAxis(ref Vector2 v, int axis, float value)
    {
        if (axis == 0) v.X = value;
        else v.Y = value;
    }
}
