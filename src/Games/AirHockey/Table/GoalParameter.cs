using Platform;

namespace GameAdd_AirHockey;

/// <summary>Marks a goal's trigger area with the goal it is.</summary>
public sealed class GoalParameter : Component
{
    public GoalType _currentType;
}
