using Platform;

namespace GameAdd_StackSix;

public static class CameraEx
{
    /// <summary>Whether the renderer's bounds meet the camera's view.</summary>
    public static bool IsObjectVisible(this Camera camera, Renderer renderer) => camera.CanSee(renderer);
}
