using System.Numerics;

namespace Platform;

public sealed partial class SceneObject
{
    /// <summary>The first active object with this name in the loaded scenes; "A/B" walks a path from a root object.</summary>
    public static SceneObject? Find(string name)
    {
        var path = name.TrimStart('/');
        var slash = path.IndexOf('/');
        var rootName = slash < 0 ? path : path[..slash];
        foreach (var scene in World.Current.Scenes.SearchOrder())
        {
            foreach (var rootTransform in scene.Roots)
            {
                var root = rootTransform.SceneObject;
                if (slash < 0)
                {
                    var found = FindActiveByName(root, rootName);
                    if (found is not null) return found;
                }
                else if (root.Name == rootName && root.ActiveCached)
                {
                    var child = root.Transform.Find(path[(slash + 1)..]);
                    if (child is not null && child.SceneObject.ActiveCached) return child.SceneObject;
                }
            }
        }
        return null;
    }

    public static SceneObject? FindWithTag(string tag)
    {
        foreach (var o in World.Current.Scenes.ActiveObjects())
            if (o.Tag == tag) return o;
        return null;
    }

    public static SceneObject[] FindObjectsWithTag(string tag) =>
        World.Current.Scenes.ActiveObjects().Where(o => o.Tag == tag).ToArray();

    /// <summary>The first component of type T on an active object in the loaded scenes, in scene then creation order.</summary>
    public static T? FindFirstActive<T>() where T : class => World.Current.Lifecycle.FindFirstActive<T>();

    public static T[] FindAllActive<T>() where T : class => World.Current.Lifecycle.FindAllActive<T>();

    /// <summary>
    /// A copy of <paramref name="original"/>; a template is built afresh by its builder. With a parent the copy keeps
    /// its local placement under it; a position is a world position. Creation hooks run before this returns.
    /// </summary>
    public static SceneObject Instantiate(SceneObject original, Vector3? position = null, Transform? parent = null) =>
        World.Current.Instantiate(original, position, parent);

    public static SceneObject Instantiate(SceneObject original, Transform? parent) => Instantiate(original, null, parent);

    /// <summary>Copies the component's object and returns the matching component of the copy.</summary>
    public static T Instantiate<T>(T original, Vector3? position = null, Transform? parent = null) where T : Component
    {
        var type = original.GetType();
        var rank = original.SceneObject.Components.Where(c => c.GetType() == type).ToList().IndexOf(original);
        var copy = Instantiate(original.SceneObject, position, parent);
        return (T)copy.Components.Where(c => c.GetType() == type).ElementAt(rank);
    }

    /// <summary>Destroys at the end of this frame, or after <paramref name="delaySeconds"/> of scaled time.</summary>
    public static void Destroy(SceneObject? target, float delaySeconds = 0) => World.Current.Lifecycle.Destroy(target, delaySeconds);

    public static void Destroy(Component? target, float delaySeconds = 0) => World.Current.Lifecycle.Destroy(target, delaySeconds);

    public static void DestroyImmediate(SceneObject? target) => World.Current.Lifecycle.DestroyNow(target);

    public static void DestroyImmediate(Component? target) => World.Current.Lifecycle.DestroyNow(target);

    /// <summary>Keeps a root object (and its children) through single-scene loads.</summary>
    public static void DontDestroyOnLoad(SceneObject target)
    {
        if (!target.IsAlive) return;
        if (target.Transform.Parent is not null)
        {
            Log.Warning($"DontDestroyOnLoad only works for root objects; '{target.Name}' has a parent");
            return;
        }
        target.World.MoveToScene(target, target.World.Scenes.Persistent);
    }

    private static SceneObject? FindActiveByName(SceneObject o, string name)
    {
        if (!o.ActiveCached) return null;
        if (o.Name == name) return o;
        foreach (var child in o.Transform.ChildList)
        {
            var found = FindActiveByName(child.SceneObject, name);
            if (found is not null) return found;
        }
        return null;
    }
}
