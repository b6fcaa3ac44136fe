/*
 * Keeps the saved values in memory and mirrors them to Prefs. Awake loads them into fields, the
 * properties read those fields, and the setters update a field and pass the same value to Store.
 * Other code reaches the component through the static instance, which is null while no such
 * component lives, so callers test it first.
 */
using Platform;

namespace haikhongbontam;

/// <summary>The merge game's saved values: its own sound switch, coins, best block and three skill counts, each written and saved the moment it changes.</summary>
internal sealed class GameManager : Component
{
    /// <summary>
    /// These strings are the saved format, odd spelling included: a renamed key would find no
    /// stored value, and a bomb count, for example, would fall back to 3.
    /// </summary>
    public const string SoundKey = "SoundEnabled", BombKey = "ItemNumberBommb", HammerKey = "ItemNumberHammer";
    public const string CoinKey = "NumberCoin", BestKey = "NumberBlockBest", DoublingKey = "ItemNumberX2";
    /// <summary>
    /// A best of 2 lets the very first merge, 2 + 2 = 4, count as a new best block.
    /// </summary>
    public const int DefaultSkillCount = 3, DefaultCoins = 500, DefaultBest = 2, DefaultDoublingCount = 2;

    public static GameManager? instance { get; private set; }

    public bool soundEnabled = true;
    /// <summary>
    /// Assigning one of these directly changes only the value in memory; the setters also save it.
    /// </summary>
    public int itemNumberBommb, itemNumberHammer, numberCoin, numberBlockBest, itemNumberX2;

    public bool SoundEnabled => soundEnabled;
    public int ItemNumberBommb => itemNumberBommb;
    public int ItemNumberHammer => itemNumberHammer;
    public int NumberCoin => numberCoin;
    public int NumberBlockBest => numberBlockBest;
    public int ItemNumberX2 => itemNumberX2;

    protected override void Awake()
    {
        instance = this;
        Time.TargetFrameRate = 60;
        soundEnabled = Prefs.GetInt(SoundKey, 1) == 1;
        itemNumberBommb = Prefs.GetInt(BombKey, DefaultSkillCount);
        itemNumberHammer = Prefs.GetInt(HammerKey, DefaultSkillCount);
        numberCoin = Prefs.GetInt(CoinKey, DefaultCoins);
        numberBlockBest = Prefs.GetInt(BestKey, DefaultBest);
        itemNumberX2 = Prefs.GetInt(DoublingKey, DefaultDoublingCount);
    }

    protected override void OnDestroy()
    {
        // Clears the reference only if it is still this component, so a successor that has already
        // woken keeps its place.
        if (instance == this) instance = null;
    }

    /// <summary>The controller reads the best block once more as the game scene starts.</summary>
    public void ReloadBestBlock() => numberBlockBest = Prefs.GetInt(BestKey, DefaultBest);

    public void SetSoundEnabled(bool on)
    {
        soundEnabled = on;
        Store(SoundKey, on ? 1 : 0);
    }

    /// <summary>
    /// Like the setters below, stores the value unchecked; the caller keeps it in range, as
    /// BuyNextTile does by comparing coins with the price first.
    /// </summary>
    public void SetItemNumberBommb(int value) => Store(BombKey, itemNumberBommb = value);
    public void SetItemNumberHammer(int value) => Store(HammerKey, itemNumberHammer = value);
    public void SetNumberCoin(int value) => Store(CoinKey, numberCoin = value);
    public void SetNumberBlockBest(int value) => Store(BestKey, numberBlockBest = value);
    public void SetItemNumberX2(int value) => Store(DoublingKey, itemNumberX2 = value);

    private static void Store(string key, int value)
    {
        Prefs.SetInt(key, value);
        Prefs.Save();
    }
}
