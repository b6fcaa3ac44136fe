/*
 * Turns a record type into the ordered field list that table import matches to columns by
 * position, and looks up sort keys by name in that same list.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Shell;

/// <summary>A record type's instance fields, public or not, base type first and in declaration order.</summary>
internal static class RecordFields
{
    /// <summary>
    /// Callers receive the cached array itself, so changing an element would shift columns for
    /// later imports.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Cache = new();

    public static FieldInfo[] Of(Type type) => Cache.GetOrAdd(type, t =>
    {
        var chain = new List<Type>();
        for (var at = t; at is not null && at != typeof(object); at = at.BaseType) chain.Insert(0, at);
        // Each type is queried separately because reflection on a derived type omits private base
        // fields. GetFields promises no order, hence the token sort; auto-property backing fields
        // are dropped and take no column.
        return chain
            .SelectMany(at => at.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                .Where(f => !f.IsDefined(typeof(CompilerGeneratedAttribute)))
                .OrderBy(f => f.MetadataToken))
            .ToArray();
    });

    /// <summary>
    /// Case-sensitive; if a base and a derived type share a name, the base field wins.
    /// </summary>
    public static FieldInfo Named(Type type, string name) =>
        Of(type).FirstOrDefault(f => f.Name == name)
        ?? throw new ArgumentException($"{type.Name} has no field '{name}'", nameof(name));
}
