namespace Platform;

/// <summary>
/// Plays a clip on its object: <see cref="Play"/> restarts it, <see cref="PlayOneShot"/> lays a clip over it.
/// Playback runs on real time, so it continues at time scale 0; disabling the component or its object stops it.
/// </summary>
public sealed class AudioSource : Component
{
    public const float MinimumPitch = 0.05f;
    public const float MaximumPitch = 3f;

    private sealed class OneShot(AudioClip clip, int voice, float scale)
    {
        public readonly AudioClip Clip = clip;
        public readonly float Scale = scale;
        public int Voice = voice;
        public float Played;
    }

    private readonly List<OneShot> oneShots = new();
    private AudioSystem? audio;
    private AudioClip? clip;
    private float volume = 1f;
    private float pitch = 1f;
    private bool loop;
    private bool mute;
    private int voice;
    private bool playing;
    private bool paused;
    private float position;

    /// <summary>Changing the clip stops what was playing.</summary>
    public AudioClip? Clip
    {
        get => clip;
        set
        {
            if (clip == value) return;
            StopMain();
            clip = value;
        }
    }

    public float Volume
    {
        get => volume;
        set
        {
            volume = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 1f;
            PushVolumes();
        }
    }

    /// <summary>Speed and pitch together: 2 plays an octave up in half the time.</summary>
    public float Pitch
    {
        get => pitch;
        set
        {
            pitch = float.IsFinite(value) ? Math.Clamp(value, MinimumPitch, MaximumPitch) : 1f;
            if (audio is null) return;
            if (voice != 0) audio.Device.SetPitch(voice, pitch);
            foreach (var shot in oneShots) audio.Device.SetPitch(shot.Voice, pitch);
        }
    }

    public bool Loop
    {
        get => loop;
        set
        {
            if (loop == value) return;
            loop = value;
            if (playing) RestartVoice();
        }
    }

    /// <summary>Silent but still playing, so unmuting picks up where the clip is now.</summary>
    public bool Mute
    {
        get => mute;
        set
        {
            mute = value;
            PushVolumes();
        }
    }

    /// <summary>Plays the clip when the component starts.</summary>
    public bool PlayOnAwake { get; set; }

    /// <summary>True while the clip plays (not while paused); one-shots do not count.</summary>
    public bool IsPlaying => playing && !paused;

    /// <summary>Seconds into the clip; setting it jumps there.</summary>
    public float PlaybackTime
    {
        get => position;
        set
        {
            position = clip is null || !float.IsFinite(value) ? 0 : Math.Clamp(value, 0, clip.Length);
            if (playing) RestartVoice();
        }
    }

    public void Play()
    {
        if (!IsActiveAndEnabled) return;
        if (clip is null)
        {
            Log.Warning($"{this}: Play without a clip");
            return;
        }
        StopMain();
        position = 0;
        playing = true;
        paused = false;
        StartVoice();
    }

    /// <summary>Plays <paramref name="shot"/> once over whatever plays, at this source's volume times <paramref name="volumeScale"/>.</summary>
    public void PlayOneShot(AudioClip? shot, float volumeScale = 1f)
    {
        if (!IsActiveAndEnabled) return;
        if (shot is null)
        {
            Log.Warning($"{this}: PlayOneShot without a clip");
            return;
        }
        var scale = float.IsFinite(volumeScale) ? Math.Max(0, volumeScale) : 1f;
        var system = Audio();
        var id = system.Device.Start(shot, Effective(scale), pitch, loop: false, startSeconds: 0);
        if (paused) system.Device.SetPaused(id, true);
        oneShots.Add(new OneShot(shot, id, scale));
        system.Activate(this);
    }

    /// <summary>Stops the clip and every one-shot; the clip starts from its beginning next time.</summary>
    public void Stop()
    {
        StopMain();
        if (audio is not null)
            foreach (var shot in oneShots) audio.Device.Stop(shot.Voice);
        oneShots.Clear();
        paused = false;
        audio?.Deactivate(this);
    }

    public void Pause()
    {
        if (paused || (!playing && oneShots.Count == 0)) return;
        paused = true;
        SetVoicesPaused(true);
    }

    public void UnPause()
    {
        if (!paused) return;
        paused = false;
        SetVoicesPaused(false);
    }

    protected override void Start()
    {
        if (PlayOnAwake && clip is not null) Play();
    }

    protected override void OnDisable() => Stop();

    /// <summary>Moves the clock on by real seconds; a clip that ran out stops, a looped one wraps.</summary>
    internal void Advance(float seconds)
    {
        if (paused) return;
        var played = seconds * pitch;
        if (playing && clip is not null)
        {
            position += played;
            if (position >= clip.Length)
            {
                if (loop && clip.Length > 0) position %= clip.Length;
                else StopMain();
            }
        }
        for (var i = oneShots.Count - 1; i >= 0; i--)
        {
            var shot = oneShots[i];
            shot.Played += played;
            if (shot.Played < shot.Clip.Length) continue;
            audio?.Device.Stop(shot.Voice);
            oneShots.RemoveAt(i);
        }
        if (!playing && oneShots.Count == 0) audio?.Deactivate(this);
    }

    internal void PushVolumes()
    {
        if (audio is null) return;
        if (voice != 0) audio.Device.SetVolume(voice, Effective(1));
        foreach (var shot in oneShots) audio.Device.SetVolume(shot.Voice, Effective(shot.Scale));
    }

    /// <summary>The app changed devices: the clip goes on there from where it is; one-shots are short and end.</summary>
    internal void MoveTo(IAudioDevice from, IAudioDevice to)
    {
        if (voice != 0) from.Stop(voice);
        foreach (var shot in oneShots) from.Stop(shot.Voice);
        oneShots.Clear();
        voice = 0;
        if (playing) StartVoice();
        if (!playing) audio?.Deactivate(this);
    }

    private AudioSystem Audio() => audio ??= AudioSystem.Of(SceneObject.World);

    private float Effective(float scale) => mute ? 0 : volume * scale * Audio().Volume;

    private void StartVoice()
    {
        var system = Audio();
        voice = system.Device.Start(clip!, Effective(1), pitch, loop, position);
        if (paused) system.Device.SetPaused(voice, true);
        system.Activate(this);
    }

    private void RestartVoice()
    {
        if (voice != 0) Audio().Device.Stop(voice);
        StartVoice();
    }

    private void StopMain()
    {
        if (voice != 0) audio?.Device.Stop(voice);
        voice = 0;
        playing = false;
        position = 0;
    }

    private void SetVoicesPaused(bool value)
    {
        if (audio is null) return;
        if (voice != 0) audio.Device.SetPaused(voice, value);
        foreach (var shot in oneShots) audio.Device.SetPaused(shot.Voice, value);
    }
}
