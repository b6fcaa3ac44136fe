using Platform;

namespace GameAdd_StrikeWorm;

/// <summary>The bar of the item in force: its fill is the time left, its third child the item's picture.</summary>
public sealed class ItemBar : Component
{
    public Image? fill;

    public float Value { get; private set; } = 1;

    public Image? Icon => Transform.ChildCount > 2 ? Transform.GetChild(2).SceneObject.GetComponent<Image>() : null;

    public void SetValue(float value)
    {
        Value = Math.Clamp(value, 0, 1);
        if (fill is not null) fill.FillAmount = Value;
    }

    public void Show(Sprite? picture)
    {
        if (Icon is { } icon) icon.Sprite = picture;
        SetValue(1);
        SceneObject.SetActive(true);
    }

    public void Hide() => SceneObject.SetActive(false);
}
