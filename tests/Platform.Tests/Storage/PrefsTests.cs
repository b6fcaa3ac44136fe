/*
 * Checks that the static Prefs calls act on the store given to Prefs.Use, by writing through one
 * side and reading through the other.
 */
namespace Platform.Tests.Storage;

public class PrefsTests
{
    [Fact]
    public void The_facade_forwards_to_the_store_in_use()
    {
        using var folder = new TempFolder();
        var store = new PreferencesStore(folder.File("prefs.json"));
        Prefs.Use(store);

        Prefs.SetInt("i", 1);
        Prefs.SetFloat("f", 2.5f);
        Prefs.SetString("s", "three");
        Assert.Same(store, Prefs.Store);
        Assert.Equal((1, 2.5f, "three"), (store.GetInt("i"), store.GetFloat("f"), store.GetString("s")));
        Assert.True(Prefs.HasKey("i"));
        Prefs.DeleteKey("i");
        Assert.False(store.HasKey("i"));
        Assert.True(Prefs.Save());
        // A fresh store reads the file, which shows that Save reached the disk.
        Assert.Equal("three", new PreferencesStore(folder.File("prefs.json")).GetString("s"));
        Prefs.DeleteAll();
        Assert.False(store.HasKey("s"));
    }
}
