namespace Platform;

/// <summary>
/// The state machine of an animated object, built in code and shared by its animators: named states with clips,
/// transitions between them, and the trigger, int and bool parameters they test. The first state added is the default.
/// </summary>
public sealed class AnimatorController
{
    internal sealed record StateDefinition(string Name, AnimationClip? Clip, float Speed);

    private readonly Dictionary<string, StateDefinition> states = new();
    private readonly List<AnimatorTransition> transitions = new();
    private readonly Dictionary<string, AnimatorParameterKind> parameterKinds = new();
    private readonly Dictionary<string, int> intDefaults = new();
    private readonly Dictionary<string, bool> boolDefaults = new();

    public string? DefaultState { get; set; }
    public IEnumerable<string> StateNames => states.Keys;

    /// <summary>A state playing <paramref name="clip"/> (none: an empty state of one second) at <paramref name="speed"/>.</summary>
    public AnimatorController AddState(string name, AnimationClip? clip = null, float speed = 1)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (!states.TryAdd(name, new StateDefinition(name, clip, speed))) throw new ArgumentException($"state '{name}' is already defined", nameof(name));
        DefaultState ??= name;
        return this;
    }

    public AnimatorTransition AddTransition(string from, string to)
    {
        RequireState(from);
        return Add(new AnimatorTransition(this, from, RequireState(to)));
    }

    /// <summary>A transition checked from every state, before the current state's own ones.</summary>
    public AnimatorTransition AddAnyStateTransition(string to) => Add(new AnimatorTransition(this, null, RequireState(to)));

    public AnimatorController AddTrigger(string name) => Declare(name, AnimatorParameterKind.Trigger);

    public AnimatorController AddInt(string name, int initial = 0)
    {
        Declare(name, AnimatorParameterKind.Int);
        intDefaults.TryAdd(name, initial);
        return this;
    }

    public AnimatorController AddBool(string name, bool initial = false)
    {
        Declare(name, AnimatorParameterKind.Bool);
        boolDefaults.TryAdd(name, initial);
        return this;
    }

    internal bool HasState(string name) => states.ContainsKey(name);

    internal StateDefinition? GetState(string? name) => name is not null && states.TryGetValue(name, out var state) ? state : null;

    internal AnimatorParameterKind? KindOf(string name) => parameterKinds.TryGetValue(name, out var kind) ? kind : null;

    internal int IntDefault(string name) => intDefaults.GetValueOrDefault(name);

    internal bool BoolDefault(string name) => boolDefaults.GetValueOrDefault(name);

    /// <summary>Any-state transitions first, then the state's own, each in the order they were added.</summary>
    internal AnimatorTransition? FindTransition(string current, AnimatorParameters parameters, float normalizedTime)
    {
        foreach (var t in transitions)
            if (t.From is null && (t.To != current || t.UsesTrigger) && t.CanTake(parameters, normalizedTime)) return t;
        foreach (var t in transitions)
            if (t.From == current && t.CanTake(parameters, normalizedTime)) return t;
        return null;
    }

    private AnimatorTransition Add(AnimatorTransition transition)
    {
        transitions.Add(transition);
        return transition;
    }

    private string RequireState(string name) =>
        states.ContainsKey(name) ? name : throw new ArgumentException($"no state named '{name}'; add states before their transitions", nameof(name));

    private AnimatorController Declare(string name, AnimatorParameterKind kind)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (parameterKinds.TryGetValue(name, out var existing) && existing != kind)
            throw new ArgumentException($"parameter '{name}' is already a {existing}", nameof(name));
        parameterKinds[name] = kind;
        return this;
    }
}

internal enum AnimatorParameterKind { Trigger, Int, Bool }
