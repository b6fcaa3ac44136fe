using System.Reflection;
using System.Text.Json.Serialization.Metadata;

namespace Platform;

/// <summary>
/// Orders members base type first, then fields in declaration order, then properties in declaration
/// order, so written keys follow the record's own field order whatever the runtime's reflection order.
/// </summary>
internal sealed class DeclarationOrderResolver : DefaultJsonTypeInfoResolver
{
    public override JsonTypeInfo GetTypeInfo(Type type, System.Text.Json.JsonSerializerOptions options)
    {
        var info = base.GetTypeInfo(type, options);
        if (info.Kind != JsonTypeInfoKind.Object) return info;

        var ordered = info.Properties
            .Select(p => (Property: p, Key: SortKey(p, type)))
            .OrderBy(x => x.Key.Depth).ThenBy(x => x.Key.Kind).ThenBy(x => x.Key.Token)
            .ToList();
        for (var i = 0; i < ordered.Count; i++)
            if (ordered[i].Property.Order == 0) ordered[i].Property.Order = i;
        return info;
    }

    private static (int Depth, int Kind, int Token) SortKey(JsonPropertyInfo property, Type owner)
    {
        if (property.AttributeProvider is not MemberInfo member) return (int.MaxValue, 2, 0);
        var kind = member is FieldInfo ? 0 : 1;
        return (Depth(member.DeclaringType ?? owner), kind, member.MetadataToken);
    }

    private static int Depth(Type type)
    {
        var depth = 0;
        for (var t = type.BaseType; t != null; t = t.BaseType) depth++;
        return depth;
    }
}
