namespace Shell;

/// <summary>An ordering of records, used to sort a table by its key.</summary>
public abstract class RecordCompare<T> : IComparer<T>
{
    public int Compare(T? x, T? y) => OnRecordCompare(x, y);

    public abstract int OnRecordCompare(T? x, T? y);
}
