using Platform;

namespace GameAdd_AirHockey;

/// <summary>One pooled hit effect: its particles spray the way its object faces, and it goes back to the pool once they have died.</summary>
public sealed class EffectSystem : Component
{
    private ParticleEmitter? emitter;

    protected override void OnEnable()
    {
        emitter = GetComponent<ParticleEmitter>();
        if (emitter is not null) emitter.Ended += Park;
    }

    protected override void OnDisable()
    {
        if (emitter is not null) emitter.Ended -= Park;
    }

    /// <summary>Particles fly the way the object faces; they do not turn with it on their own.</summary>
    public void Aim()
    {
        if (emitter is not null) emitter.DirectionAngle = Transform.Angle;
    }

    private void Park(ParticleEmitter ended) => DesignPattern.PoolingObject.Instance.OnAddPooling(SceneObject);
}
