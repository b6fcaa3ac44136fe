using System.Runtime.CompilerServices;

namespace Platform;

/// <summary>The enabled 3D boxes of one engine world; the first box also puts their pointer hit test into routing.</summary>
internal sealed class Physics3DWorld
{
    private static readonly ConditionalWeakTable<World, Physics3DWorld> ByWorld = new();

    private Physics3DWorld(World world) => UiWorld.Of(world).HitTesters.Add(new Box3DPointerHitTester());

    public static Physics3DWorld Of(World world) => ByWorld.GetValue(world, w => new Physics3DWorld(w));
    public static Physics3DWorld Current => Of(World.Current);

    public List<BoxCollider3D> Boxes { get; } = new();
}
