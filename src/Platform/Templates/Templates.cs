namespace Platform;

/// <summary>
/// Prefab-like objects registered by path as builder functions. Paths take '/' or '\'. A template is built once
/// into a store that is never loaded; copies are built afresh by the builder.
/// </summary>
public sealed class Templates
{
    private readonly World world;
    private readonly Dictionary<string, Func<SceneObject>> builders = new(StringComparer.Ordinal);
    private readonly Dictionary<string, SceneObject> built = new(StringComparer.Ordinal);

    internal Templates(World world) => this.world = world;

    public static void Register(string path, Func<SceneObject> builder) => World.Current.Templates.Add(path, builder);

    /// <summary>The template object, or null with a logged error when nothing is registered at the path.</summary>
    public static SceneObject? Get(string path) => World.Current.Templates.Find(path);

    /// <summary>A new copy under <paramref name="parent"/> (or at the active scene's root), or null with a logged error.</summary>
    public static SceneObject? Instantiate(string path, Transform? parent = null)
    {
        var template = Get(path);
        return template is null ? null : SceneObject.Instantiate(template, parent);
    }

    public void Add(string path, Func<SceneObject> builder)
    {
        var key = Normalize(path);
        builders[key] = builder;
        built.Remove(key);
    }

    public SceneObject? Find(string path)
    {
        var key = Normalize(path);
        if (built.TryGetValue(key, out var template) && template.IsAlive) return template;
        if (!builders.TryGetValue(key, out var builder))
        {
            Log.Error($"no template at '{path}'");
            return null;
        }
        template = BuildIntoStore(builder);
        template.TemplateBuilder = builder;
        built[key] = template;
        return template;
    }

    internal static SceneObject BuildCopy(SceneObject template, Func<SceneObject> builder) =>
        builder() ?? throw new InvalidOperationException($"the builder of template '{template.Name}' returned no object");

    private static string Normalize(string path) => path.Replace('\\', '/').Trim('/');

    private SceneObject BuildIntoStore(Func<SceneObject> builder)
    {
        var store = world.Scenes.TemplateStore;
        world.Lifecycle.BeginBuild(store);
        try
        {
            var root = builder() ?? throw new InvalidOperationException("a template builder returned no object");
            if (root.Scene != store) world.MoveToScene(root, store);
            return root;
        }
        finally
        {
            world.Lifecycle.EndBuild();
        }
    }
}
