using Platform;

namespace GameAdd_Maze;

/// <summary>
/// One of a linked pair of gates: a walker that stands still on it fades out, reappears on the partner and is not
/// carried again until it walks off. Parking a gate frees its pair's state.
/// </summary>
public sealed class MagicGateObstacle : ObstacleBase, ITriggerExit2D
{
    /// <summary>The layer both gates wait on while a carried walker stands on the arrival gate.</summary>
    public const int HoldingLayer = 1;

    public bool IsTrigger;
    public bool IsOnGate;
    public int currentLayer;
    private MagicGateObstacle? _gateConnect;

    public MagicGateObstacle? GateConnect
    {
        get => _gateConnect;
        set => _gateConnect = value;
    }

    public int LayerMG { set => SceneObject.Layer = value; }

    protected override void Awake() => currentLayer = SceneObject.Layer;

    public override void OnTrigger(ParamObstacle param)
    {
        var walker = param.playerTrigger.GetComponent<PlayerController>();
        if (IsTrigger || _gateConnect is null || walker is null || walker.IsMoving) return;
        var partner = _gateConnect;
        IsTrigger = partner.IsTrigger = true;
        walker.OnFadeIn(() =>
        {
            LayerMG = HoldingLayer;
            partner.LayerMG = HoldingLayer;
            walker.Transform.Position = partner.Transform.Position;
            walker.OnFadeOut(() =>
            {
                IsOnGate = false;
                partner.IsOnGate = true;
            });
        });
    }

    public void OnTriggerExit2D(Collider2D other)
    {
        if (other.SceneObject.Tag != MazeScene.PlayerTag || !IsOnGate) return;
        Free(currentLayer);
        _gateConnect?.Free(currentLayer);
    }

    protected override void OnDisable() => Free(currentLayer);

    private void Free(int layer)
    {
        IsOnGate = false;
        IsTrigger = false;
        LayerMG = layer;
    }
}
