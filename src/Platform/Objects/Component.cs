using System.Collections;

namespace Platform;

/// <summary>
/// Base of every behaviour on a scene object. The hooks follow the frame: Awake when created on an active
/// object (or when the object first becomes active), OnEnable, Start before the first update, the updates,
/// OnDisable and OnDestroy. A destroyed component is absent: test it with <see cref="IsAlive"/> or Alive().
/// </summary>
public abstract class Component
{
    internal LifecycleState State;
    internal readonly HookMask Hooks;
    internal List<Routine>? Routines;
    private bool enabled = true;

    protected Component() => Hooks = HookMask.Of(GetType());

    public SceneObject SceneObject { get; internal set; } = null!;
    public Transform Transform => SceneObject.Transform;
    public bool IsAlive => !State.HasFlag(LifecycleState.Destroyed);

    /// <summary>Disabling calls OnDisable and stops updates; routines keep running until the object is deactivated.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            SceneObject?.World.Lifecycle.SyncEnabled(this);
        }
    }

    /// <summary>Enabled, awake and on an object active in its hierarchy.</summary>
    public bool IsActiveAndEnabled => State.HasFlag(LifecycleState.EnabledCalled);

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected virtual void Update() { }
    protected virtual void LateUpdate() { }
    protected virtual void FixedUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }
    protected virtual void OnApplicationPause(bool paused) { }
    protected virtual void OnApplicationFocus(bool focused) { }
    protected virtual void OnApplicationQuit() { }

    public Routine StartRoutine(IEnumerator routine) => SceneObject.World.Routines.Start(this, routine);
    public void StopRoutine(Routine? routine) => routine?.Stop();
    public void StopAllRoutines() => SceneObject.World.Routines.StopAll(this);

    /// <summary>Calls <paramref name="action"/> after <paramref name="delaySeconds"/> of scaled time, unless this component is destroyed first.</summary>
    public void Invoke(Action action, float delaySeconds) => SceneObject.World.Timers.Add(this, delaySeconds, action);
    public void CancelInvoke() => SceneObject.World.Timers.CancelAll(this);

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();
    public bool TryGetComponent<T>([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out T? component) where T : class => SceneObject.TryGetComponent(out component);
    public T[] GetComponents<T>() where T : class => SceneObject.GetComponents<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => SceneObject.GetComponentInChildren<T>(includeInactive);
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class => SceneObject.GetComponentsInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class => SceneObject.GetComponentInParent<T>(includeInactive);

    public override string ToString() => SceneObject is null ? GetType().Name : $"{SceneObject.Name} ({GetType().Name})";

    /// <summary>A field-by-field copy with fresh engine state, for copying objects.</summary>
    internal Component CloneShallow()
    {
        var copy = (Component)MemberwiseClone();
        copy.State = LifecycleState.None;
        copy.Routines = null;
        copy.SceneObject = null!;
        copy.ResetCopiedState();
        return copy;
    }

    /// <summary>Lets an engine component drop per-instance state that a field copy must not share.</summary>
    internal virtual void ResetCopiedState() { }

    /// <summary>Runs one hook; an exception is logged and does not stop the frame.</summary>
    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Awake: Awake(); break;
                case Hook.OnEnable: OnEnable(); break;
                case Hook.Start: Start(); break;
                case Hook.Update: Update(); break;
                case Hook.LateUpdate: LateUpdate(); break;
                case Hook.FixedUpdate: FixedUpdate(); break;
                case Hook.OnDisable: OnDisable(); break;
                case Hook.OnDestroy: OnDestroy(); break;
                case Hook.OnApplicationQuit: OnApplicationQuit(); break;
            }
        }
        catch (Exception e)
        {
            Log.Error($"{this}.{hook}: {e}");
        }
    }

    internal void CallApplicationState(bool isFocus, bool value)
    {
        try
        {
            if (isFocus) OnApplicationFocus(value);
            else OnApplicationPause(value);
        }
        catch (Exception e)
        {
            Log.Error($"{this}.{(isFocus ? nameof(OnApplicationFocus) : nameof(OnApplicationPause))}: {e}");
        }
    }
}

internal enum Hook { Awake, OnEnable, Start, Update, LateUpdate, FixedUpdate, OnDisable, OnDestroy, OnApplicationQuit }

[Flags]
internal enum LifecycleState
{
    None = 0,
    AwakeQueued = 1,
    Awoken = 2,
    EnabledCalled = 4,
    StartQueued = 8,
    Started = 16,
    Destroyed = 32,
    DestroyQueued = 64,
    BeingDestroyed = 128,
}
