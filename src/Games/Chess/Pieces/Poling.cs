using DesignPattern;
using Platform;

namespace Chess;

/// <summary>The squares' pool: objects made from a template are kept and handed out again, active or not.</summary>
public sealed class Poling : SingletonComponent<Poling>
{
    public Dictionary<SceneObject, List<SceneObject>> _PoolList { get; } = new();

    /// <summary>The first inactive copy of <paramref name="template"/>, or a new one under <paramref name="parent"/>.</summary>
    public SceneObject getObj(SceneObject template, Transform parent)
    {
        if (!_PoolList.TryGetValue(template, out var list))
            _PoolList[template] = list = new List<SceneObject>();
        foreach (var pooled in list)
        {
            if (pooled.IsAlive && !pooled.ActiveSelf)
            {
                pooled.SetActive(true);
                return pooled;
            }
        }
        var made = SceneObject.Instantiate(template, parent);
        made.SetActive(true);
        list.Add(made);
        return made;
    }
}
