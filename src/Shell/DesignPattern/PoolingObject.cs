using Platform;

namespace DesignPattern;

/// <summary>
/// Keeps inactive copies of template objects for reuse, parked under their object name. A copy is named like
/// its template, so handing it back parks it under the template's name; reuse takes the oldest parked copy.
/// </summary>
public sealed class PoolingObject : SingletonComponent<PoolingObject>
{
    private readonly Dictionary<string, List<SceneObject>> dic_PoolingObjet = new(StringComparer.Ordinal);

    /// <summary>The oldest parked copy of <paramref name="_Object"/>, activated, or a new copy at the scene root.</summary>
    /// <exception cref="ArgumentException">The template has been destroyed.</exception>
    public SceneObject GetPooling(SceneObject _Object)
    {
        ArgumentNullException.ThrowIfNull(_Object);
        if (!_Object.IsAlive) throw new ArgumentException($"the template '{_Object.Name}' has been destroyed", nameof(_Object));
        var key = _Object.Name;
        if (!dic_PoolingObjet.TryGetValue(key, out var parked))
        {
            dic_PoolingObjet.Add(key, new List<SceneObject>());
            return NewCopy(_Object, key);
        }
        while (parked.Count > 0)
        {
            var oldest = parked[0];
            parked.RemoveAt(0);
            if (!oldest.IsAlive) continue;
            oldest.SetActive(true);
            return oldest;
        }
        return NewCopy(_Object, key);
    }

    public SceneObject OnGetPool(SceneObject objGet) => GetPooling(objGet);

    /// <summary>
    /// Deactivates <paramref name="_Object"/> and parks it under its name, once; nothing else about it is reset.
    /// An object whose name has no pool is destroyed.
    /// </summary>
    public void OnAddPooling(SceneObject _Object)
    {
        ArgumentNullException.ThrowIfNull(_Object);
        if (!_Object.IsAlive) return;
        if (!dic_PoolingObjet.TryGetValue(_Object.Name, out var parked))
        {
            SceneObject.Destroy(_Object);
            return;
        }
        _Object.SetActive(false);
        if (!parked.Contains(_Object)) parked.Add(_Object);
    }

    private static SceneObject NewCopy(SceneObject template, string key)
    {
        var copy = SceneObject.Instantiate(template, template.Transform.Position);
        copy.Transform.Angle = template.Transform.Angle;
        copy.Name = key;
        return copy;
    }
}
