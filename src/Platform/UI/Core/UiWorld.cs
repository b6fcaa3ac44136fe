using System.Runtime.CompilerServices;

namespace Platform;

/// <summary>The UI state of one world: enabled canvases, the pointer hit testers of the world side and the pointer router.</summary>
internal sealed class UiWorld
{
    private static readonly ConditionalWeakTable<World, UiWorld> ByWorld = new();

    private UiWorld(World world)
    {
        Router = new PointerRouter(this, world);
        HitTesters.Add(new PointerAreaHitTester(this));
    }

    public static UiWorld Of(World world) => ByWorld.GetValue(world, w => new UiWorld(w));
    public static UiWorld Current => Of(World.Current);

    public List<Canvas> Canvases { get; } = new();
    public List<IPointerHitTester> HitTesters { get; } = new();
    public List<PointerArea> PointerAreas { get; } = new();
    public PointerRouter Router { get; }
    public int NextCanvasNumber { get; set; }
    /// <summary>Frame whose layout pass already ran, so hit tests in the same frame do not repeat it.</summary>
    public int LaidOutFrame { get; set; } = -1;
}
