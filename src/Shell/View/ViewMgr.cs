using DesignPattern;
using Platform;

namespace Shell;

/// <summary>
/// Owns the full-screen views on a canvas of its own beneath the dialogs. Exactly one view is current; a switch
/// fades the old one out and the new one in at the same time. Views are made on first use and kept for the run.
/// </summary>
public sealed class ViewMgr : SingletonComponent<ViewMgr>
{
    public const string PreloadPathPrefix = "View\\";
    public const string PathPrefix = "View/";

    /// <summary>Where view objects are placed; the manager's own object when not set.</summary>
    public Transform? anchorView;

    private readonly Dictionary<ViewIndex, BaseView> dictionary_View = new();
    private readonly Dictionary<string, SceneObject?> dic_templates = new(StringComparer.Ordinal);
    private BaseView? _nowView;
    private bool sceneHookAdded;

    public BaseView? NowView => _nowView.Alive() ? _nowView : null;

    /// <summary>Loads the view templates, shows the blank view and follows the menu scene's camera.</summary>
    public void OnInit()
    {
        foreach (var index in ViewConfig.viewIndices)
        {
            var name = index.ToString();
            dic_templates[name] = Templates.Get(PreloadPathPrefix + name);
        }
        SwitchView(ViewIndex.EmptyView, null, null);
        if (sceneHookAdded) return;
        Scenes.Loaded += OnSceneLoaded;
        sceneHookAdded = true;
    }

    /// <summary>
    /// Makes the view current; <paramref name="callback"/> gets the fade-in's value once it has faded in. Asking for
    /// the current view does nothing, the callback included. A view that cannot be made is logged and the current
    /// view stays.
    /// </summary>
    public void SwitchView(ViewIndex index, ParamView? param, Action<object?>? callback)
    {
        var current = NowView;
        if (current is not null && dictionary_View.TryGetValue(index, out var existing) && existing == current) return;
        var next = OnGetView(index);
        if (next is null) return;
        _nowView = next;
        next.On_Setup(param);
        if (current is not null)
        {
            var hidden = current;
            hidden.OnHide(() => hidden.SceneObject.SetActive(false));
        }
        next.SceneObject.SetActive(true);
        next.OnShow(data => callback?.Invoke(data));
    }

    /// <summary>The view of <paramref name="index"/>, made from its template on first use; null (logged) when it cannot be.</summary>
    public BaseView? OnGetView(ViewIndex index)
    {
        if (dictionary_View.TryGetValue(index, out var cached) && cached.Alive()) return cached;
        var name = index.ToString();
        var template = dic_templates.GetValueOrDefault(name) ?? Templates.Get(PathPrefix + name);
        if (template is null)
        {
            Log.Error($"View {name} has no template; the current view stays.");
            return null;
        }
        var copy = SceneObject.Instantiate(template, anchorView ?? Transform);
        copy.SetActive(false);
        var view = copy.GetComponent<BaseView>();
        if (view is null)
        {
            Log.Error($"The template of view {name} has no view component; the current view stays.");
            SceneObject.Destroy(copy);
            return null;
        }
        dictionary_View[index] = view;
        return view;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (sceneHookAdded) Scenes.Loaded -= OnSceneLoaded;
    }

    private void OnSceneLoaded(string sceneName, int buildIndex)
    {
        if (buildIndex != GameMgr.MenuBuildIndex) return;
        var canvas = GetComponent<Canvas>();
        if (canvas is not null) canvas.WorldCamera = Camera.Main;
    }
}
