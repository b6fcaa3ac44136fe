using Platform;

namespace GameAdd_AirHockey;

/// <summary>The table's own sounds, played once each on its own source; the shell's volume silences them.</summary>
public sealed class AudioManager : Component
{
    public AudioClip? puckCollision, goal;
    private AudioSource? source;

    protected override void Awake() => source = GetComponent<AudioSource>() ?? SceneObject.AddComponent<AudioSource>();

    public void PlayPuckCollision() => source?.PlayOneShot(puckCollision);

    public void PlayGoal() => source?.PlayOneShot(goal);
}
