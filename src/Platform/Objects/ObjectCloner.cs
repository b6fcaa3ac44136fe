/*
 * Cloning runs in two passes over one shared map from each original to its copy. CopyTree first
 * builds the whole object tree, with shallow component copies that still hold the original's
 * references. Clone then takes those components in collection order, lets Remap redirect their
 * fields through the map, and attaches each to its new owner. The first pass must finish before
 * any remapping, because a field may point at an object that comes later in the tree.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Platform;

/// <summary>
/// Copies a live object tree: names, tags, layers, active flags, placement and components field by field. References to
/// objects, transforms and components inside the tree point at their copies; arrays and lists are copied (so
/// copies never share them); other reference fields are shared.
/// </summary>
internal static class ObjectCloner
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldCache = new();

    public static SceneObject Clone(SceneObject original)
    {
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var components = new List<(SceneObject Owner, Component Copy)>();
        var root = CopyTree(original.Transform, null, map, components);
        foreach (var (owner, copy) in components)
        {
            Remap(copy, map);
            owner.World.Lifecycle.Attach(owner, copy);
        }
        return root;
    }

    private static SceneObject CopyTree(Transform source, Transform? parent, Dictionary<object, object> map, List<(SceneObject, Component)> components)
    {
        var o = source.SceneObject;
        var copy = new SceneObject(o.Name, parent) { Tag = o.Tag, Layer = o.Layer };
        // Set while the copy has no components yet, so they are attached to an object whose active
        // flag is already right.
        copy.SetActive(o.ActiveSelf);
        copy.Transform.LocalPosition = source.LocalPosition;
        copy.Transform.LocalAngle = source.LocalAngle;
        copy.Transform.LocalScale = source.LocalScale;
        map[o] = copy;
        map[source] = copy.Transform;
        foreach (var c in o.Components)
        {
            // A destroyed component gets no map entry, so a field that refers to it keeps the
            // original reference.
            if (!c.IsAlive) continue;
            var cc = c.CloneShallow();
            map[c] = cc;
            components.Add((copy, cc));
        }
        foreach (var child in source.ChildList) CopyTree(child, copy.Transform, map, components);
        return copy;
    }

    private static void Remap(Component copy, Dictionary<object, object> map)
    {
        foreach (var field in FieldsOf(copy.GetType()))
        {
            var value = field.GetValue(copy);
            var mapped = MapValue(value, map);
            // Unmapped values, boxed structs included, come back as the same reference and need no
            // write.
            if (!ReferenceEquals(mapped, value)) field.SetValue(copy, mapped);
        }
    }

    private static object? MapValue(object? value, Dictionary<object, object> map)
    {
        switch (value)
        {
            case null: return null;
            case SceneObject or Transform or Component: return map.GetValueOrDefault(value, value);
            case Array array:
                var arrayCopy = (Array)array.Clone();
                // Recursion reaches nested collections: an array of lists yields a new array
                // holding new lists.
                for (var i = 0; i < arrayCopy.Length; i++) arrayCopy.SetValue(MapValue(arrayCopy.GetValue(i), map), i);
                return arrayCopy;
            // Only an exact List<T> matches; a dictionary or a subclass of List<T> falls to the
            // default case and stays shared.
            case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
                var listCopy = (IList)Activator.CreateInstance(value.GetType(), list.Count)!;
                foreach (var item in list) listCopy.Add(MapValue(item, map));
                return listCopy;
            default: return value;
        }
    }

    private static FieldInfo[] FieldsOf(Type type) => FieldCache.GetOrAdd(type, t =>
    {
        var fields = new List<FieldInfo>();
        // Reflection on a derived type omits the private fields of its bases, so each level is
        // read separately, stopping before Component's own fields.
        for (var at = t; at is not null && at != typeof(Component); at = at.BaseType)
            fields.AddRange(at.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly));
        return fields.ToArray();
    });
}
