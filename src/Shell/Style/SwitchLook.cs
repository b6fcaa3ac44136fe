using System.Numerics;
using Platform;

namespace Shell.Style;

/// <summary>
/// How an on/off button shows its state at a glance, as desktop and phone switches do: its face takes the
/// accent when on and grey when off, and the small switch beside it slides its knob and changes colour.
/// </summary>
public sealed class SwitchLook : Component
{
    public const float KnobTravel = 24;
    public Image? Face;
    public Color OnColor = Palette.Accent;
    public Image? Track;
    public RectTransform? Knob;

    public bool IsOn { get; private set; } = true;

    public void Show(bool on)
    {
        IsOn = on;
        if (Face.Alive()) Face.Color = on ? OnColor : Palette.InkSoft;
        if (Track.Alive()) Track.Color = on ? Palette.Positive : Palette.InkSoft.WithAlpha(0.45f);
        if (Knob.Alive()) Knob.AnchoredPosition = new Vector2(on ? KnobTravel : -KnobTravel, 0);
    }
}
