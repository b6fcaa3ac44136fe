namespace Platform;

/// <summary>A pressable widget: <see cref="OnClick"/> runs when the pointer is pressed and released on it without dragging away, while interactable.</summary>
public class Button : Selectable, IPointerClickHandler
{
    public const float DefaultPressedScale = 0.95f;

    public Button() => PressedScale = DefaultPressedScale;

    public UiEvent OnClick { get; private set; } = new();

    internal override void ResetCopiedState()
    {
        base.ResetCopiedState();
        OnClick = OnClick.Copy();
    }

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (!IsActiveAndEnabled || !IsInteractable()) return;
        OnClick.Invoke();
    }
}
