using Platform;

namespace GameAdd_AirHockey;

/// <summary>A mallet's hits: the puck or a border makes a ring of its colour where they touch.</summary>
public sealed class PlayerCollision : Component, ICollisionEnter2D
{
    public ColorType _colorType;

    public void OnCollisionEnter2D(Collision2D collision)
    {
        var name = collision.SceneObject.Name;
        if (name != Puck.PuckName && name != BorderCollision.BorderName) return;
        if (collision.ContactCount == 0) return;
        EffectAirHockeyMgr.Instance.OnSpawn(EffectType.Circle, _colorType, collision.GetContact(0).Point, System.Numerics.Vector2.Zero);
    }
}
