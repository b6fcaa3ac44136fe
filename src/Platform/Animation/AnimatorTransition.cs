namespace Platform;

/// <summary>
/// A move from one state (or any state) to another when all its conditions hold. Triggers it names are used up when
/// it is taken. One without conditions waits for the end of the source state's clip.
/// </summary>
public sealed class AnimatorTransition
{
    private readonly AnimatorController controller;
    private readonly List<Func<AnimatorParameters, bool>> conditions = new();
    private readonly List<string> triggers = new();

    internal AnimatorTransition(AnimatorController controller, string? from, string to)
    {
        this.controller = controller;
        From = from;
        To = to;
    }

    /// <summary>The source state; null for a transition from any state.</summary>
    public string? From { get; }
    public string To { get; }
    /// <summary>Normalised time of the source state from which the transition may be taken; null for at once.</summary>
    public float? ExitTime { get; private set; }

    public AnimatorTransition WhenTrigger(string name)
    {
        controller.AddTrigger(name);
        triggers.Add(name);
        conditions.Add(p => p.IsTriggerSet(name));
        return this;
    }

    public AnimatorTransition WhenInt(string name, IntCondition test, int value)
    {
        controller.AddInt(name);
        conditions.Add(p =>
        {
            var current = p.GetInt(name);
            return test switch
            {
                IntCondition.Equal => current == value,
                IntCondition.NotEqual => current != value,
                IntCondition.Greater => current > value,
                _ => current < value,
            };
        });
        return this;
    }

    public AnimatorTransition WhenBool(string name, bool value)
    {
        controller.AddBool(name);
        conditions.Add(p => p.GetBool(name) == value);
        return this;
    }

    /// <summary>Waits until the source state has played to <paramref name="normalizedTime"/> (1 = the end of its clip).</summary>
    public AnimatorTransition AfterExitTime(float normalizedTime = 1)
    {
        ExitTime = MathF.Max(0, normalizedTime);
        return this;
    }

    internal bool UsesTrigger => triggers.Count > 0;

    internal bool CanTake(AnimatorParameters parameters, float normalizedTime)
    {
        var exitTime = ExitTime ?? (conditions.Count == 0 ? 1 : null);
        if (exitTime is { } exit && normalizedTime < exit) return false;
        foreach (var condition in conditions)
            if (!condition(parameters)) return false;
        return true;
    }

    internal void ConsumeTriggers(AnimatorParameters parameters)
    {
        foreach (var trigger in triggers) parameters.ResetTrigger(trigger);
    }
}
