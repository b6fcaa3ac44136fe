/*
 * Keeps component hooks in order by means of the flags in each component's State and the work
 * lists held here. Attach adds a component to the creation-ordered list and wakes it at once, or
 * queues it until the outermost build ends; waking leads through SyncEnabled to OnEnable and a
 * queued Start. RunPendingStarts must come before RunFrameHook for a new component to be updated.
 * Destroy only queues, ProcessDestroyQueue and DestroyNow run the closing hooks, and Compact later
 * drops the dead components from the list.
 */
namespace Platform;

/// <summary>
/// Drives the component hooks of one world: creation hooks (deferred while a scene or template is being built),
/// enable/disable, start before the first update, the per-frame hooks in creation order, and destruction.
/// </summary>
internal sealed class Lifecycle
{
    private const LifecycleState Updating = LifecycleState.Started | LifecycleState.EnabledCalled;
    private const int MaxDestroyRounds = 16;

    private readonly World world;
    private readonly List<Component> all = new();
    private readonly List<Component> pendingAwake = new();
    private List<Component> pendingStart = new();
    private List<Component> startingNow = new();
    private readonly List<SceneObject> objectDestroyQueue = new();
    private readonly List<Component> componentDestroyQueue = new();
    /// <summary>
    /// Builds can nest; queued awakes run only when the outermost one ends and the stack is empty.
    /// </summary>
    private readonly Stack<LoadedScene> buildTargets = new();
    private int deadCount;

    public Lifecycle(World world) => this.world = world;

    /// <summary>The scene new root objects go to while something is being built.</summary>
    public LoadedScene? BuildTarget => buildTargets.Count > 0 ? buildTargets.Peek() : null;

    public void BeginBuild(LoadedScene target) => buildTargets.Push(target);

    public void EndBuild()
    {
        buildTargets.Pop();
        if (buildTargets.Count == 0) FlushAwakes();
    }

    public void FlushAwakes()
    {
        // Count is read again each time because an Awake may open and close a build: the inner
        // flush then wakes what is still queued and clears the list, which ends this loop.
        for (var i = 0; i < pendingAwake.Count; i++)
        {
            var c = pendingAwake[i];
            c.State &= ~LifecycleState.AwakeQueued;
            // The object may have been deactivated or destroyed since queueing. A deactivated one
            // gets another chance through RefreshActive.
            if (CanAwake(c)) DoAwake(c);
        }
        pendingAwake.Clear();
    }

    public void Attach(SceneObject owner, Component component)
    {
        if (!owner.IsAlive || owner.BeingDestroyed) throw new InvalidOperationException($"cannot add {component.GetType().Name} to '{owner.Name}': the object is destroyed");
        component.SceneObject = owner;
        owner.Components.Add(component);
        all.Add(component);
        // Comes last because CanAwake reads the owner, and an Awake may already search for this
        // component.
        RequestAwake(component);
    }

    /// <summary>
    /// Compares the wanted state with whether OnEnable is in effect, so a repeated call without a
    /// change does nothing.
    /// </summary>
    public void SyncEnabled(Component c)
    {
        var should = c.Enabled && c.SceneObject.ActiveCached && !c.SceneObject.BeingDestroyed
                     && (c.State & (LifecycleState.Awoken | LifecycleState.Destroyed | LifecycleState.BeingDestroyed)) == LifecycleState.Awoken;
        var now = c.State.HasFlag(LifecycleState.EnabledCalled);
        if (should && !now)
        {
            // Set before the hook, so an OnEnable that disables its own component re-enters here
            // and gets its OnDisable.
            c.State |= LifecycleState.EnabledCalled;
            c.Call(Hook.OnEnable);
            // Start runs once: toggling Enabled before it has run does not queue it again.
            if ((c.State & (LifecycleState.Started | LifecycleState.StartQueued)) == 0)
            {
                c.State |= LifecycleState.StartQueued;
                pendingStart.Add(c);
            }
        }
        else if (!should && now)
        {
            c.State &= ~LifecycleState.EnabledCalled;
            c.Call(Hook.OnDisable);
        }
    }

    /// <summary>Recomputes active-in-hierarchy below <paramref name="root"/> and runs the hooks that follow from it.</summary>
    public void RefreshActive(SceneObject root)
    {
        var changed = new List<SceneObject>();
        // The whole branch is recomputed before any hook runs, so hooks see consistent active
        // flags.
        Recompute(root.Transform, changed);
        foreach (var o in changed)
        {
            if (!o.ActiveCached) world.Routines.StopAllOn(o);
            // Iterates a copy, since hooks may add or remove components.
            foreach (var c in o.Components.ToArray())
            {
                if (!c.State.HasFlag(LifecycleState.Awoken)) RequestAwake(c);
                else SyncEnabled(c);
            }
        }
    }

    /// <summary>Wakes components that could not wake before, e.g. after moving out of the template store.</summary>
    public void RequestAwakeBelow(Transform t)
    {
        foreach (var c in t.SceneObject.Components.ToArray()) RequestAwake(c);
        foreach (var child in t.ChildList.ToArray()) RequestAwakeBelow(child);
    }

    /// <summary>
    /// The lists are swapped so that a component enabled during a Start goes into the other list
    /// and waits for the next call, leaving the one being iterated unchanged.
    /// </summary>
    public void RunPendingStarts()
    {
        (startingNow, pendingStart) = (pendingStart, startingNow);
        foreach (var c in startingNow)
        {
            c.State &= ~LifecycleState.StartQueued;
            if (!c.IsAlive || !c.State.HasFlag(LifecycleState.EnabledCalled) || c.State.HasFlag(LifecycleState.Started)) continue;
            c.State |= LifecycleState.Started;
            c.Call(Hook.Start);
        }
        startingNow.Clear();
    }

    /// <summary>One per-frame hook over the started, enabled components in creation order.</summary>
    public void RunFrameHook(Hook hook)
    {
        // The count is fixed here, so components attached by a hook wait for the next pass.
        var count = all.Count;
        for (var i = 0; i < count; i++)
        {
            var c = all[i];
            // Both bits must be set: Started alone (16) is a disabled component, EnabledCalled
            // alone (4) still awaits Start, and 20 passes.
            if ((c.State & (Updating | LifecycleState.Destroyed)) != Updating) continue;
            var wanted = hook switch
            {
                Hook.Update => c.Hooks.Update,
                Hook.LateUpdate => c.Hooks.LateUpdate,
                _ => c.Hooks.FixedUpdate,
            };
            if (wanted) c.Call(hook);
        }
    }

    public void ForEachEnabled(Action<Component> action)
    {
        var count = all.Count;
        for (var i = 0; i < count; i++)
            if (all[i].IsActiveAndEnabled) action(all[i]);
    }

    /// <summary>Every component not destroyed, on shown or hidden objects and templates alike.</summary>
    public void ForEachLive(Action<Component> action)
    {
        // The action must not attach components, because adding to the list during this loop
        // throws.
        foreach (var c in all)
            if ((c.State & LifecycleState.Destroyed) == 0) action(c);
    }

    public T? FindFirstActive<T>() where T : class
    {
        T? best = null;
        var bestRank = int.MaxValue;
        foreach (var c in all)
        {
            if (c is not T match || !IsFindable(c)) continue;
            var rank = c.SceneObject.Scene.SearchRank;
            if (rank == 0) return match;
            // The lowest rank wins and ties keep the earlier component: ranks 2, 1, 1 give the
            // second. Rank 0 ends the search at once.
            if (rank < bestRank)
            {
                best = match;
                bestRank = rank;
            }
        }
        return best;
    }

    /// <summary>The update list is in creation order, and the stable sort keeps it within each scene.</summary>
    public T[] FindAllActive<T>() where T : class =>
        all.Where(c => c is T && IsFindable(c))
            .OrderBy(c => c.SceneObject.Scene.SearchRank)
            .Cast<T>()
            .ToArray();

    public void Destroy(SceneObject? target, float delaySeconds)
    {
        if (!target.Alive()) return;
        // A delayed request is queued only when its timer fires, and it passes the checks again,
        // so a target destroyed in the meantime is ignored.
        if (delaySeconds > 0)
        {
            world.Timers.Add(null, delaySeconds, () => Destroy(target, 0));
            return;
        }
        if (target.DestroyQueued) return;
        target.DestroyQueued = true;
        objectDestroyQueue.Add(target);
    }

    public void Destroy(Component? target, float delaySeconds)
    {
        if (!target.Alive()) return;
        if (delaySeconds > 0)
        {
            world.Timers.Add(null, delaySeconds, () => Destroy(target, 0));
            return;
        }
        // The flag keeps a second request from queueing the component twice.
        if (target.State.HasFlag(LifecycleState.DestroyQueued)) return;
        target.State |= LifecycleState.DestroyQueued;
        componentDestroyQueue.Add(target);
    }

    /// <summary>The end-of-frame destruction; destructions asked for by OnDestroy run in the same pass.</summary>
    public void ProcessDestroyQueue()
    {
        // Requests made by OnDestroy land in the emptied queues and run in the next round. After
        // 16 rounds the rest stays queued for the next call, so an endless chain cannot hang the
        // frame.
        for (var round = 0; round < MaxDestroyRounds && (objectDestroyQueue.Count > 0 || componentDestroyQueue.Count > 0); round++)
        {
            var components = componentDestroyQueue.ToArray();
            componentDestroyQueue.Clear();
            foreach (var c in components) DestroyNow(c);
            var objects = objectDestroyQueue.ToArray();
            objectDestroyQueue.Clear();
            foreach (var o in objects) DestroyNow(o);
        }
    }

    public void DestroyNow(SceneObject? target)
    {
        if (!target.Alive() || target.BeingDestroyed) return;
        var subtree = new List<SceneObject>();
        CollectSubtree(target.Transform, subtree);
        // Marked before any hook runs: from here Attach throws, SyncEnabled cannot enable anything
        // in the subtree, and a nested DestroyNow on it returns.
        foreach (var o in subtree) o.BeingDestroyed = true;
        foreach (var o in subtree)
            foreach (var c in o.Components.ToArray())
                if (c.State.HasFlag(LifecycleState.EnabledCalled))
                {
                    // Cleared first, so a hook that changes Enabled does not cause a second
                    // OnDisable.
                    c.State &= ~LifecycleState.EnabledCalled;
                    c.Call(Hook.OnDisable);
                }
        // A separate pass, so the OnDisable calls of the whole subtree come before its first
        // OnDestroy.
        foreach (var o in subtree)
            foreach (var c in o.Components.ToArray())
                Retire(c);
        target.Transform.DetachFromTree();
        foreach (var o in subtree) o.MarkDestroyed();
    }

    public void DestroyNow(Component? target)
    {
        if (!target.Alive() || target.State.HasFlag(LifecycleState.BeingDestroyed)) return;
        // The object's own destruction already covers its components.
        if (target.SceneObject.BeingDestroyed) return;
        target.State |= LifecycleState.BeingDestroyed;
        if (target.State.HasFlag(LifecycleState.EnabledCalled))
        {
            target.State &= ~LifecycleState.EnabledCalled;
            target.Call(Hook.OnDisable);
        }
        Retire(target);
        target.SceneObject.Components.Remove(target);
    }

    /// <summary>Drops destroyed components from the update list; only between frames, never while iterating.</summary>
    public void Compact()
    {
        if (deadCount == 0) return;
        all.RemoveAll(c => !c.IsAlive);
        deadCount = 0;
    }

    private void Retire(Component c)
    {
        // A component that never woke gets no OnDestroy. The Destroyed flag follows the hook, so
        // IsAlive is still true inside it.
        if (c.State.HasFlag(LifecycleState.Awoken)) c.Call(Hook.OnDestroy);
        c.State |= LifecycleState.Destroyed;
        // Stopped after OnDestroy, so routines and timers started in that hook end too.
        world.Routines.StopAll(c);
        world.Timers.CancelAll(c);
        deadCount++;
    }

    private void RequestAwake(Component c)
    {
        if (!CanAwake(c) || c.State.HasFlag(LifecycleState.AwakeQueued)) return;
        if (buildTargets.Count > 0)
        {
            c.State |= LifecycleState.AwakeQueued;
            pendingAwake.Add(c);
        }
        else DoAwake(c);
    }

    private static bool CanAwake(Component c) =>
        (c.State & (LifecycleState.Awoken | LifecycleState.Destroyed | LifecycleState.BeingDestroyed)) == 0
        && c.SceneObject.ActiveCached && !c.SceneObject.BeingDestroyed && c.SceneObject.Scene.IsLoaded;

    private void DoAwake(Component c)
    {
        // Set before the call, so an Awake that triggers another request is not run twice. An
        // Awake that disables its component gets no OnEnable from the sync below.
        c.State |= LifecycleState.Awoken;
        c.Call(Hook.Awake);
        SyncEnabled(c);
    }

    private static bool IsFindable(Component c) =>
        c.IsAlive && c.SceneObject.IsAlive && c.SceneObject.ActiveCached && c.SceneObject.Scene.IsLoaded;

    private static void Recompute(Transform t, List<SceneObject> changed)
    {
        var o = t.SceneObject;
        var active = o.ActiveSelf && (t.Parent is null || t.Parent.SceneObject.ActiveCached);
        // Children depend on this cached value, so an unchanged object ends the walk: showing a
        // parent leaves the branch under a child with ActiveSelf false untouched.
        if (active == o.ActiveCached) return;
        o.ActiveCached = active;
        changed.Add(o);
        foreach (var child in t.ChildList) Recompute(child, changed);
    }

    private static void CollectSubtree(Transform t, List<SceneObject> into)
    {
        // Parents go in before their children, which sets the hook order in DestroyNow.
        into.Add(t.SceneObject);
        foreach (var child in t.ChildList) CollectSubtree(child, into);
    }
}
