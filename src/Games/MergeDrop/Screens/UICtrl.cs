using Platform;

/// <summary>Base of the merge game's screens: the game's own sound switch, its panels, replay and the way home.</summary>
internal class UICtrl : Component
{
    public int soundEnabled = 1;
    public SceneObject? EnableMusic, DisableMusic;
    public bool isOpen;

    protected override void Start() => SetPrefsValueAndShowOnText();

    /// <summary>Replays by building this game's scene afresh.</summary>
    public void ReplayGame()
    {
        haikhongbontam.MusicManager.instance?.PlayButtonClickSound();
        Canvas2048.ReloadGame();
    }

    /// <summary>Goes back to the app's main menu, which the app shell handles.</summary>
    public void LoadMainScreen()
    {
        haikhongbontam.MusicManager.instance?.PlayButtonClickSound();
        Canvas2048._ButonBackHome();
    }

    public virtual void DialogeOpenFun(SceneObject db)
    {
        haikhongbontam.MusicManager.instance?.PlayButtonClickSound();
        db.SetActive(true);
        isOpen = true;
    }

    public virtual void DialogeCloseFun(SceneObject db)
    {
        haikhongbontam.MusicManager.instance?.PlayButtonClickSound();
        db.SetActive(false);
        isOpen = false;
    }

    public virtual void SetPrefsValueAndShowOnText() { }

    public virtual void ToggleUiMusic()
    {
        var value = soundEnabled == 1 ? 0 : 1;
        ShowMusicFaces(value == 1);
        haikhongbontam.GameManager.instance?.SetSoundEnabled(value == 1);
        soundEnabled = value;
        haikhongbontam.MusicManager.instance?.ToggleSound();
    }

    /// <summary>Reads the saved sound switch and shows its face.</summary>
    protected void ShowSavedSound()
    {
        soundEnabled = haikhongbontam.GameManager.instance?.SoundEnabled ?? true ? 1 : 0;
        ShowMusicFaces(soundEnabled == 1);
    }

    private void ShowMusicFaces(bool on)
    {
        EnableMusic?.SetActive(on);
        DisableMusic?.SetActive(!on);
    }
}
