namespace Platform;

/// <summary>
/// The world pass: for each enabled camera by depth, every enabled renderer it sees, sorted by layer, order
/// and group, with that camera's canvases placed among them by their own layer and order. It also keeps
/// <see cref="Screen"/> in step with the backend. Overlay canvases draw after it.
/// </summary>
public sealed class WorldDrawSystem : IEngineSystem
{
    private readonly IBackend backend;
    private readonly RenderWorld state;
    private readonly List<Renderer> sorted = new();
    private readonly HashSet<Renderer> reported = new();
    private readonly List<(SortStep Sort, int Layer)> layers = new();

    public WorldDrawSystem(IBackend backend, World world)
    {
        this.backend = backend;
        state = RenderWorld.Of(world);
        RefreshScreen();
    }

    public int Order => SystemOrder.WorldDraw;

    /// <summary>Renderers drawn in the last frame, over all cameras (a renderer seen by two cameras counts twice).</summary>
    public int LastDrawCount { get; private set; }

    public void BeforeUpdate(InputSnapshot input) => RefreshScreen();

    public void Draw(IRenderer renderer)
    {
        LastDrawCount = 0;
        var cameras = Camera.SortedCameras(state);
        if (cameras.Length == 0) return;
        state.LayerSource?.BeginWorldPass();
        SortRenderers();
        foreach (var camera in cameras) DrawCamera(camera, renderer);
    }

    private void RefreshScreen() => state.Screen.Update(backend.ScreenSize, backend.Dpi);

    private void SortRenderers()
    {
        sorted.Clear();
        var all = state.Renderers;
        for (var i = 0; i < all.Count; i++)
        {
            var r = all[i];
            r.SortKey.Build(r);
            sorted.Add(r);
        }
        sorted.Sort(static (a, b) => SortKey.Compare(a.SortKey, b.SortKey));
    }

    private void DrawCamera(Camera camera, IRenderer renderer)
    {
        var view = new WorldView(camera, renderer);
        if (view.Viewport.Width <= 0 || view.Viewport.Height <= 0) return;
        renderer.PushClip(view.Viewport);
        try
        {
            if (camera.BackgroundColor is { } background) renderer.FillRect(view.Viewport, background);
            layers.Clear();
            state.LayerSource?.CollectLayers(camera, layers);
            layers.Sort(static (a, b) => a.Sort.CompareTo(b.Sort));
            var nextLayer = 0;
            foreach (var r in sorted)
            {
                while (nextLayer < layers.Count && layers[nextLayer].Sort.CompareTo(r.SortKey.First) < 0)
                    state.LayerSource!.DrawLayer(layers[nextLayer++].Layer, renderer);
                if (!r.IsAlive || !camera.CanSee(r.Bounds)) continue;
                try
                {
                    r.Draw(view);
                    LastDrawCount++;
                }
                catch (Exception e)
                {
                    if (reported.Add(r)) Log.Error($"{r}.Draw: {e}");
                }
            }
            while (nextLayer < layers.Count) state.LayerSource!.DrawLayer(layers[nextLayer++].Layer, renderer);
        }
        finally
        {
            renderer.PopClip();
        }
    }
}

public static class WorldDrawingHostExtensions
{
    /// <summary>Adds the world pass to a host (once); returns the one in place.</summary>
    public static WorldDrawSystem AddWorldDrawing(this Host host)
    {
        if (host.World.Systems.Get<WorldDrawSystem>() is { } existing) return existing;
        var system = new WorldDrawSystem(host.Backend, host.World);
        host.AddSystem(system);
        return system;
    }
}
