using Platform;

namespace GameAdd_CrazyArrow;

/// <summary>The bursts played around the disc when a level is won.</summary>
public sealed class GameAdd_CrazyArrow_Effect : Component
{
    public List<ParticleEmitter> _parComplete = new();

    public void OnPlay()
    {
        foreach (var particles in _parComplete) particles.Play();
    }
}
