namespace GameAdd_AirHockey;

public enum GoalType
{
    /// <summary>The top goal: a puck in it scores for the bottom player.</summary>
    AIGoal = 0,
    /// <summary>The bottom goal: a puck in it scores for the top side.</summary>
    PlayerGoal = 1,
}
