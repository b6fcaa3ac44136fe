namespace Platform;

/// <summary>
/// A part of the engine that joins the frame (input routing, physics, tweens, animation, UI, drawing).
/// Per frame, in this order: BeforeUpdate (after fixed steps, before components' Update), FixedStep (after the
/// components' FixedUpdate of each step), AfterUpdate (after Update and routines, before LateUpdate),
/// LateUpdate (after the components' LateUpdate), Draw. Systems run by <see cref="Order"/>, then by registration.
/// </summary>
public interface IEngineSystem
{
    /// <summary>See <see cref="SystemOrder"/> for the standard places.</summary>
    int Order => SystemOrder.Default;
    void BeforeUpdate(InputSnapshot input) { }
    void FixedStep(float fixedDeltaTime) { }
    void AfterUpdate() { }
    void LateUpdate() { }
    void Draw(IRenderer renderer) { }
    /// <summary>After the scene's objects were destroyed in a scene change.</summary>
    void SceneUnloaded(LoadedScene scene) { }
}

/// <summary>The fixed order of the engine's systems within each phase.</summary>
public static class SystemOrder
{
    public const int Input = 100;
    public const int Physics = 200;
    public const int Tweens = 300;
    public const int Animation = 400;
    public const int Ui = 500;
    public const int Default = 600;
    public const int Drawing = 700;
    /// <summary>Cameras' renderers; runs before the canvases so UI covers the world.</summary>
    public const int WorldDraw = Drawing;
    /// <summary>Screen-space canvases by sort order, after the world.</summary>
    public const int UiDraw = 800;
}
