namespace Platform;

public static class PhysicsHostExtensions
{
    /// <summary>
    /// Joins 2D physics and the 3D box picks to the host before the first frame. Without this they join on first
    /// use, which is fine in tests but would add a system while the host's systems may be running.
    /// </summary>
    public static Host AddPhysics(this Host host)
    {
        PhysicsWorld2D.Of(host.World);
        Physics3DWorld.Of(host.World);
        return host;
    }
}
