using Platform;

namespace GameAdd_BrickBreak;

/// <summary>One named sound of the <see cref="AudioManager"/>; several may share a name.</summary>
public sealed class Sound
{
    public string name { get; set; } = "";
    public AudioClip? clip { get; set; }
    public float volume { get; set; } = 1f;
    public float pitch { get; set; } = 1f;
    public bool loop { get; set; }
    /// <summary>The sound's own player, made when the manager's object is created.</summary>
    public AudioSource? source { get; set; }
}
