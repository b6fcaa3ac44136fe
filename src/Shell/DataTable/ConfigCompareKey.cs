using System.Reflection;

namespace Shell;

/// <summary>Orders records by the value of one field; a record whose value is unset comes first.</summary>
public sealed class ConfigCompareKey<T> : RecordCompare<T>
{
    private readonly FieldInfo field;

    /// <exception cref="ArgumentException">T has no instance field of that name.</exception>
    public ConfigCompareKey(string fieldname) => field = RecordFields.Named(typeof(T), fieldname);

    /// <exception cref="InvalidOperationException">The field's values have no natural order.</exception>
    public override int OnRecordCompare(T? x, T? y)
    {
        var a = x is null ? null : field.GetValue(x);
        var b = y is null ? null : field.GetValue(y);
        if (a is null) return b is null ? 0 : -1;
        if (b is null) return 1;
        try
        {
            return Comparer<object>.Default.Compare(a, b);
        }
        catch (ArgumentException e)
        {
            throw new InvalidOperationException($"{typeof(T).Name}.{field.Name} values cannot be ordered: {e.Message}", e);
        }
    }
}
