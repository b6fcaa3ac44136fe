/*
 * Holds an on/off state that clicks, code and a ToggleGroup all change through Set, which applies
 * the group's rule, stores the state, tells the group, updates the graphic and then raises the
 * event. The toggle is registered with its group only while active and enabled.
 */
namespace Platform;

/// <summary>An on/off widget: a click flips it (within its group's rule); its check mark graphic shows while on.</summary>
public class Toggle : Selectable, IPointerClickHandler
{
    private bool isOn;
    private ToggleGroup? group;
    private Graphic? graphic;

    public UiEvent<bool> OnValueChanged { get; private set; } = new();

    /// <summary>The check mark, hidden while off.</summary>
    public Graphic? Graphic
    {
        get => graphic;
        set
        {
            // Releases the old graphic, which would otherwise stay hidden if it was replaced while
            // the toggle was off.
            if (graphic is not null) graphic.HiddenByToggle = false;
            graphic = value;
            ShowGraphic();
        }
    }

    public ToggleGroup? Group
    {
        get => group;
        set
        {
            group?.Unregister(this);
            group = value;
            if (group is not null && IsActiveAndEnabled) group.Register(this);
            // A toggle that joins while on turns the group's other toggles off.
            if (group is not null && isOn && IsActiveAndEnabled) group.NotifyToggleOn(this);
        }
    }

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (!IsActiveAndEnabled || !IsInteractable()) return;
        IsOn = !IsOn;
    }

    internal override void ResetCopiedState()
    {
        base.ResetCopiedState();
        OnValueChanged = OnValueChanged.Copy();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        group?.Register(this);
        ShowGraphic();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        group?.Unregister(this);
    }

    private void Set(bool value, bool notify)
    {
        if (isOn == value) return;
        var inGroup = group is { IsActiveAndEnabled: true } && IsActiveAndEnabled;
        // The last toggle on in a group without switch-off stays on.
        if (inGroup && !value && !group!.AllowSwitchOff && !group.ActiveToggles().Any(t => t != this)) return;
        // Must be stored before the group is told. When B turns on while A is on, the group sets A
        // off, and A's check above passes only because B already counts as on. The others' events
        // therefore come before this one's.
        isOn = value;
        if (inGroup && value) group!.NotifyToggleOn(this, notify);
        ShowGraphic();
        if (notify) OnValueChanged.Invoke(isOn);
    }

    private void ShowGraphic()
    {
        if (graphic is not null) graphic.HiddenByToggle = !isOn;
    }
}
