/*
 * Treats null and destroyed as one case, with a true result also telling the compiler that the
 * value is not null; a transform is alive as long as its scene object is.
 */
namespace Platform;

/// <summary>Null-or-destroyed tests that read naturally: <c>if (!target.Alive()) ...</c>.</summary>
public static class AliveExtensions
{
    public static bool Alive([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] this Component? component) => component is not null && component.IsAlive;
    public static bool Alive([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is not null && sceneObject.IsAlive;
    public static bool Alive([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] this Transform? transform) => transform is not null && transform.SceneObject.IsAlive;
}
