namespace GameAdd_Maze;

/// <summary>Fire: a walker that touches it loses the level.</summary>
public sealed class HellFireObstacle : ObstacleBase
{
    public override void OnTrigger(ParamObstacle param) => param.playerTrigger.GetComponent<PlayerController>()?.OnTriggerHellFire();
}
