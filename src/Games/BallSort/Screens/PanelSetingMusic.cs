/*
 * Shows and changes the sound and vibration settings, whose lasting state is in Prefs. Each
 * opening runs LoadImageBnt, which reads the saved values and passes them through the same On and
 * Off methods that the presses use. Those methods write the value and, except for the theme, slide
 * the matching switch. They do not save, so each caller ends with Prefs.Save.
 */
using Platform;

namespace BallSort;

/// <summary>
/// The settings panel: one switch for effects and theme together, one for vibration. Showing the saved state also
/// writes it back, so a first run saves "on", "on" and 1.
/// </summary>
public sealed class PanelSetingMusic : Component
{
    /// <summary>
    /// The knob rests at 34 when on and at -34 when off.
    /// </summary>
    public const float KnobX = 34;
    public const float KnobSeconds = 0.3f;

    public Sprite? ImageOn;
    public Sprite? ImageOff;
    /// <summary>
    /// Set only by a press; what the panel shows comes from the saved settings, not from this flag.
    /// </summary>
    public bool IsPlayMusic;
    public Image? BgSoundOn;
    public RectTransform? NodeSound;
    public ButonAction? BntSound;
    public Text? TextSound;
    public bool IsPlayVibration;
    public Image? BgVibrations;
    public RectTransform? NodeVibrations;
    public ButonAction? BntVibrations;
    public Text? TextVibrations;

    private bool wired;

    protected override void OnEnable()
    {
        // OnEnable runs at each opening, so the guard keeps the handlers from being added again.
        if (!wired)
        {
            BntSound?.CallFunTion.Add(ClickBntMusic);
            BntVibrations?.CallFunTion.Add(ClickBntVibrations);
            wired = true;
        }
        LoadImageBnt();
    }

    public void LoadImageBnt()
    {
        // A missing value reads as on, and only the exact off value turns the switch off.
        if (Prefs.GetString(Data.Music_Present, Data.On) == Data.Off) OffMusic(); else OnMusic();
        if (Prefs.GetString(Data.Theme_Present, Data.On) == Data.Off) OffTheme(); else OnTheme();
        if (Prefs.GetInt(Data.Vibration, 0) == Vibration.Off) OffVibration(); else OnVibration();
        Prefs.Save();
    }

    public void ClickBntMusic()
    {
        // The effects setting alone decides for both, so a press brings differing values together:
        // effects on with theme off become both off.
        if (Prefs.GetString(Data.Music_Present, Data.On) == Data.On)
        {
            OffTheme();
            OffMusic();
            IsPlayMusic = false;
        }
        else
        {
            OnMusic();
            OnTheme();
            IsPlayMusic = true;
        }
        Prefs.Save();
        // Comes after both settings are written, so the player is not updated between the two.
        MusicManager.Instance?.UpdateSound();
    }

    public void ClickBntVibrations()
    {
        if (Prefs.GetInt(Data.Vibration, Vibration.On) == Vibration.On)
        {
            OffVibration();
            IsPlayVibration = false;
        }
        else
        {
            OnVibration();
            IsPlayVibration = true;
        }
        Prefs.Save();
    }

    public void OnMusic()
    {
        Prefs.SetString(Data.Music_Present, Data.On);
        Slide(NodeSound, BgSoundOn, TextSound, on: true);
    }

    public void OffMusic()
    {
        Prefs.SetString(Data.Music_Present, Data.Off);
        Slide(NodeSound, BgSoundOn, TextSound, on: false);
    }

    /// <summary>
    /// Moves no knob, because the theme shares the sound switch, which OnMusic and OffMusic slide.
    /// </summary>
    public void OnTheme() => Prefs.SetString(Data.Theme_Present, Data.On);

    public void OffTheme() => Prefs.SetString(Data.Theme_Present, Data.Off);

    public void OnVibration()
    {
        Prefs.SetInt(Data.Vibration, Vibration.On);
        Slide(NodeVibrations, BgVibrations, TextVibrations, on: true);
    }

    public void OffVibration()
    {
        Prefs.SetInt(Data.Vibration, Vibration.Off);
        Slide(NodeVibrations, BgVibrations, TextVibrations, on: false);
    }

    /// <summary>The knob slides to its side; once there the switch takes its colour and caption.</summary>
    private void Slide(RectTransform? knob, Image? background, Text? caption, bool on)
    {
        // Without a knob the picture and caption stay unchanged too, as they are set only when its
        // slide completes.
        if (knob is null) return;
        knob.TweenAnchorPositionX(on ? KnobX : -KnobX, KnobSeconds).SetExclusive().OnComplete(() =>
        {
            if (background is not null) background.Sprite = on ? ImageOn : ImageOff;
            if (caption is not null) caption.Value = on ? "ON" : "OFF";
        });
    }
}
