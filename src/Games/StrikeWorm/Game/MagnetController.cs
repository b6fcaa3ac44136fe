using System.Numerics;
using Platform;

namespace GameAdd_StrikeWorm;

/// <summary>Lets the magnet pull this object: once its trigger meets the head's magnet field, it glides into the head.</summary>
public sealed class MagnetController : Component, ITriggerEnter2D, ITriggerStay2D
{
    /// <summary>The length of each move toward the head, restarted every frame.</summary>
    public const float PullSeconds = 0.5f;

    public Move? worm;
    public bool _isCollect;
    private float pulledFor;

    protected override void Start() => worm = Move.Instance;

    public void OnTriggerEnter2D(Collider2D other) => Meet(other);

    public void OnTriggerStay2D(Collider2D other) => Meet(other);

    private void Meet(Collider2D other)
    {
        if (_isCollect || worm is not { _haveMagnet: true } || other.SceneObject.Name != WormNames.TriggerMagnet) return;
        _isCollect = true;
        pulledFor = 0;
    }

    protected override void Update()
    {
        if (!_isCollect || worm is null) return;
        var dt = Time.DeltaTime;
        pulledFor += dt;
        // A fresh eased move each frame covers this share of the way in its first frame.
        var u = Math.Clamp(dt / PullSeconds, 0, 1);
        var share = 1 - (1 - u) * (1 - u);
        Transform.Position = Vector3.Lerp(Transform.Position, worm.Transform.Position with { Z = Transform.Position.Z }, share);
        if (pulledFor < PullSeconds) return;
        _isCollect = false;
        SceneObject.SetActive(false);
    }

    protected override void OnDisable() => _isCollect = false;
}
