namespace Platform;

/// <summary>Tints for a widget's states, multiplied into its target graphic's colour.</summary>
public readonly record struct ColorBlock(Color Normal, Color Highlighted, Color Pressed, Color Disabled)
{
    public static readonly ColorBlock Default = new(Color.White, new Color(0.96f, 0.96f, 0.96f), new Color(0.78f, 0.78f, 0.78f), new Color(0.78f, 0.78f, 0.78f, 0.5f));
}

public enum SelectionTransition { None, ColorTint }

/// <summary>
/// Base of the widgets the player presses: interactable (also switched off by canvas groups above), a tint of
/// the target graphic per state, and a press feedback scale of the drawn widget (its layout and hit area stay).
/// </summary>
public class Selectable : Component, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    private Graphic? targetGraphic;
    private bool targetSet;

    public bool Interactable { get; set; } = true;
    public SelectionTransition Transition { get; set; } = SelectionTransition.ColorTint;
    public ColorBlock Colors { get; set; } = ColorBlock.Default;
    /// <summary>The drawn scale while pressed; 1 is none.</summary>
    public float PressedScale { get; set; } = 1;

    /// <summary>The graphic tinted by state; by default the one on this object.</summary>
    public Graphic? TargetGraphic
    {
        get => targetSet ? targetGraphic : GetComponent<Graphic>();
        set
        {
            targetGraphic = value;
            targetSet = true;
        }
    }

    public RectTransform RectTransform => GetComponent<RectTransform>() ?? SceneObject.AddComponent<RectTransform>();

    protected bool IsPressed { get; private set; }
    protected bool IsPointerInside { get; private set; }

    /// <summary>Interactable, and no canvas group above says otherwise.</summary>
    public bool IsInteractable() => Interactable && CanvasGroup.AllowsInteraction(Transform);

    /// <summary>Pressed and the pointer still over it: a finger sliding off shows the widget released.</summary>
    protected bool ShowsPressed => IsPressed && IsPointerInside && IsInteractable();

    internal float VisualScale => ShowsPressed ? PressedScale : 1;

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (IsInteractable()) IsPressed = true;
        RefreshTint();
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        IsPressed = false;
        RefreshTint();
    }

    public virtual void OnPointerEnter(PointerEventData eventData)
    {
        IsPointerInside = true;
        RefreshTint();
    }

    public virtual void OnPointerExit(PointerEventData eventData)
    {
        IsPointerInside = false;
        RefreshTint();
    }

    protected override void OnEnable() => RefreshTint();

    protected override void OnDisable()
    {
        IsPressed = false;
        IsPointerInside = false;
        if (TargetGraphic is { } g) g.StateTint = Color.White;
    }

    /// <summary>Keeps the tint in step with interactable changes made by code or canvas groups.</summary>
    protected override void LateUpdate() => RefreshTint();

    private void RefreshTint()
    {
        if (TargetGraphic is not { } g) return;
        if (Transition == SelectionTransition.None)
        {
            g.StateTint = Color.White;
            return;
        }
        var colors = Colors;
        g.StateTint = !IsInteractable() ? colors.Disabled
            : ShowsPressed ? colors.Pressed
            : IsPointerInside ? colors.Highlighted
            : colors.Normal;
    }
}
