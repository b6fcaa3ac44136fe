using Platform;

namespace GameAdd_Maze;

/// <summary>The tomb: a walker that reaches it wins the level.</summary>
public sealed class TombObstacle : ObstacleBase
{
    public override void OnTrigger(ParamObstacle param)
    {
        Log.Info("Tomb Trigger");
        param.playerTrigger.GetComponent<PlayerController>()?.OnTriggerTomb();
    }
}
