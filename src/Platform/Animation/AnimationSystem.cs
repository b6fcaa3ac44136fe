/*
 * Keeps one list of animators, which add and remove themselves as they are enabled and disabled,
 * and ticks the live ones in registration order with the world clock's deltas. Removal only nulls
 * a slot; slots are compacted after the loop, so indexes hold even when a clip's code disables an
 * animator mid-tick.
 */
namespace Platform;

/// <summary>Advances the enabled animators after the tweens and before LateUpdate; joins the host with the first animator.</summary>
public sealed class AnimationSystem : IEngineSystem
{
    private static readonly CurrentWorldSystem<AnimationSystem> InCurrentWorld = new(world => new AnimationSystem(world));

    private readonly World world;
    private readonly List<Animator?> animators = new();
    private bool holes;

    private AnimationSystem(World world) => this.world = world;

    public int Order => SystemOrder.Animation;

    public static AnimationSystem Current => InCurrentWorld.Get();

    internal void Register(Animator animator)
    {
        if (!animators.Contains(animator)) animators.Add(animator);
    }

    /// <summary>Leaves a hole during a tick, so the running loop keeps its place.</summary>
    internal void Unregister(Animator animator)
    {
        var at = animators.IndexOf(animator);
        if (at < 0) return;
        animators[at] = null;
        holes = true;
    }

    public void AfterUpdate()
    {
        var scaled = (float)world.Clock.DeltaTime;
        var unscaled = (float)world.Clock.UnscaledDeltaTime;
        // Fixed before the loop: an animator registered during a tick is appended past this count
        // and first ticks in the next AfterUpdate.
        var count = animators.Count;
        for (var i = 0; i < count; i++)
        {
            var animator = animators[i];
            if (animator is null || !animator.IsAlive) continue;
            // Caught per animator, so one that throws does not cost the others their tick.
            try
            {
                animator.Tick(scaled, unscaled);
            }
            catch (Exception e)
            {
                Log.Error($"{animator}: {e}");
            }
        }
        if (!holes) return;
        animators.RemoveAll(static a => a is null);
        holes = false;
    }
}
