using Platform;

namespace BallSort;

/// <summary>The stock of undo charges, kept under "HintConecGame": five at first, five more when pressed empty.</summary>
public sealed class UndoCharges
{
    public const int Refill = 5;

    public UndoCharges()
    {
        if (Prefs.HasKey(Data.HintConecGame)) Count = Prefs.GetInt(Data.HintConecGame, Refill);
        else Save(Refill);
    }

    public int Count { get; private set; }

    /// <summary>An undo press: with no charge left it only refills (false); otherwise true, and the caller undoes and then calls <see cref="Spend"/>.</summary>
    public bool Press()
    {
        if (Count >= 1) return true;
        Save(Count + Refill);
        return false;
    }

    public void Spend() => Save(Count - 1);

    private void Save(int count)
    {
        Count = count;
        Prefs.SetInt(Data.HintConecGame, count);
        Prefs.Save();
    }
}
