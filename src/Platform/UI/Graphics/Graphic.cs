using System.Numerics;

namespace Platform;

/// <summary>A visible UI element: a colour, whether it catches the pointer, and how it draws itself in its rectangle.</summary>
public abstract class Graphic : Component
{
    private RectTransform? rect;

    public Color Color { get; set; } = Color.White;
    /// <summary>False lets the pointer pass through this element (its children still catch it).</summary>
    public bool RaycastTarget { get; set; } = true;

    public RectTransform RectTransform => rect is { IsAlive: true } r ? r : rect = GetComponent<RectTransform>() ?? SceneObject.AddComponent<RectTransform>();
    public Canvas? Canvas => GetComponentInParent<Canvas>();

    /// <summary>The size this element would like in a layout (text: its text, image: its sprite; otherwise none).</summary>
    public virtual Vector2 PreferredSize => Vector2.Zero;

    /// <summary>Set by a widget for its state (pressed, disabled); multiplies the colour when drawn.</summary>
    internal Color StateTint { get; set; } = Color.White;

    /// <summary>Set by a toggle whose check mark this is, while the toggle is off.</summary>
    internal bool HiddenByToggle { get; set; }

    /// <summary>The colour to draw with: own colour, state tint and the groups' alpha.</summary>
    protected Color DrawColor(in UiDrawContext context)
    {
        var c = Color * StateTint;
        return c with { A = HiddenByToggle ? 0 : c.A * context.Alpha };
    }

    protected override void Awake() => _ = RectTransform;

    protected internal abstract void Draw(in UiDrawContext context);
}
