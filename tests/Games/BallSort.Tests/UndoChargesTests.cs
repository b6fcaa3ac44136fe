/*
 * Checks how UndoCharges counts, saves and refills its charges. The constructor points the static
 * Prefs at a temporary file with a unique name before a test builds UndoCharges, and Dispose
 * deletes that file, so no saved count carries over from one test to the next.
 */
using BallSort;
using Platform;

namespace Games.Tests.BallSort;

public sealed class UndoChargesTests : IDisposable
{
    private readonly string file = Path.Combine(Path.GetTempPath(), "ballsort-charges-" + Guid.NewGuid().ToString("N") + ".json");

    public UndoChargesTests() => Prefs.Use(new PreferencesStore(file));

    public void Dispose() => File.Delete(file);

    [Fact]
    public void The_first_run_saves_five_charges()
    {
        var charges = new UndoCharges();
        Assert.Equal(5, charges.Count);
        // A second store reads the file itself, so the count must have reached the disk; -1 would
        // show a missing key.
        Assert.Equal(5, new PreferencesStore(file).GetInt(Data.HintConecGame, -1));
    }

    [Fact]
    public void A_press_at_zero_refills_five_and_undoes_nothing_then_the_next_press_undoes()
    {
        Prefs.SetInt(Data.HintConecGame, 1);
        var charges = new UndoCharges();
        Assert.True(charges.Press());
        // Press only reports whether an undo may go ahead; Spend takes the charge, here from 1 to
        // 0.
        charges.Spend();
        Assert.Equal(0, Prefs.GetInt(Data.HintConecGame, -1));
        Assert.False(charges.Press());
        Assert.Equal(5, charges.Count);
        Assert.Equal(5, new PreferencesStore(file).GetInt(Data.HintConecGame, -1));
        Assert.True(charges.Press());
    }
}
