/*
 * Holds only the values that were set; an int or bool not set yet reads as the controller's
 * default, or 0 or false without a controller. Setters go through Accepts, which checks name and
 * kind against the owner's current controller.
 */
namespace Platform;

/// <summary>One animator's parameter values; names the controller does not declare are refused with a warning.</summary>
internal sealed class AnimatorParameters(Animator owner)
{
    private readonly HashSet<string> triggers = new();
    private readonly Dictionary<string, int> ints = new();
    private readonly Dictionary<string, bool> bools = new();

    /// <summary>
    /// Animator compares this with itself to notice that a copied component still points at another
    /// animator's values.
    /// </summary>
    public Animator Owner { get; } = owner;

    public bool IsTriggerSet(string name) => triggers.Contains(name);

    public void SetTrigger(string name)
    {
        if (Accepts(name, AnimatorParameterKind.Trigger)) triggers.Add(name);
    }

    public void ResetTrigger(string name) => triggers.Remove(name);

    /// <summary>
    /// Ints and bools are left alone, so they survive a restart of the animator.
    /// </summary>
    public void ClearTriggers() => triggers.Clear();

    public int GetInt(string name) => ints.TryGetValue(name, out var v) ? v : Owner.Controller?.IntDefault(name) ?? 0;

    public void SetInt(string name, int value)
    {
        if (Accepts(name, AnimatorParameterKind.Int)) ints[name] = value;
    }

    public bool GetBool(string name) => bools.TryGetValue(name, out var v) ? v : Owner.Controller?.BoolDefault(name) ?? false;

    public void SetBool(string name, bool value)
    {
        if (Accepts(name, AnimatorParameterKind.Bool)) bools[name] = value;
    }

    private bool Accepts(string name, AnimatorParameterKind kind)
    {
        // Null both for an undeclared name and for an owner without a controller; either way the
        // value is dropped.
        var declared = Owner.Controller?.KindOf(name);
        if (declared == kind) return true;
        Log.Warning(declared is null
            ? $"{Owner}: no animator parameter named '{name}'"
            : $"{Owner}: animator parameter '{name}' is a {declared}, not a {kind}");
        return false;
    }
}
