using Platform;

namespace MiniGame_Snooker;

/// <summary>The power slider: knows while it is held, and tells its listeners when it is let go.</summary>
public sealed class SliderSnooker : Slider
{
    public RectTransform _rect = null!;
    public bool IsDrag;

    /// <summary>Called with the pointer event when the pointer lifts from the slider.</summary>
    public UiEvent<PointerEventData> callback => OnReleased;

    protected override void Awake()
    {
        base.Awake();
        _rect = RectTransform;
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (Dragging) IsDrag = true;
    }

    public override void OnPointerUp(PointerEventData eventData)
    {
        base.OnPointerUp(eventData);
        IsDrag = false;
    }
}
