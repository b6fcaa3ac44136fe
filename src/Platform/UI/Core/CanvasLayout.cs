namespace Platform;

/// <summary>Before drawing and hit tests: root canvases fit the screen, then layout groups and size fitters arrange their children.</summary>
internal static class CanvasLayout
{
    public static void Run(UiWorld ui, bool force = false)
    {
        var world = World.Current;
        var frame = world.Clock.FrameCount;
        if (!force && ui.LaidOutFrame == frame) return;
        ui.LaidOutFrame = frame;
        var screen = UiScreen.Size(world);
        foreach (var canvas in ui.Canvases.ToArray())
        {
            if (!canvas.IsAlive || !canvas.IsActiveAndEnabled || !canvas.IsRootCanvas) continue;
            try
            {
                canvas.FitScreen(screen);
                LayoutPass.Run(canvas.Transform);
            }
            catch (Exception e)
            {
                Log.Error($"layout of canvas '{canvas.SceneObject.Name}': {e}");
            }
        }
    }
}
