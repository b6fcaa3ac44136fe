/*
 * Turns the saved level into a tower. Start reads the level and SpawnLv starts a coroutine that
 * clears the old tower, places the star lines, stacks the blocks and finally sets the hexagon on
 * top. While it runs, spawningLevel is true, which keeps boxes frozen and deaf to taps. Later the
 * hexagon calls OnAddStar for each star line it touches.
 */
using System.Collections;
using System.Numerics;
using DesignPattern;
using Platform;
using Shell;

namespace GameAdd_StackSix;

/// <summary>Builds the level's tower one block per frame, with three star lines beside it and the hexagon on top; counts the stars.</summary>
public sealed class LevelSpawner : SingletonComponent<LevelSpawner>
{
    /// <summary>
    /// GPController writes this key too: the next level after a win, 1 after an accepted loss.
    /// </summary>
    public const string PrefLevel = "GameAdd_HexaFall_Level";
    /// <summary>Blocks of levels 1 to 31; other levels build <see cref="DefaultBlocks"/>.</summary>
    private static readonly int[] BlocksByLevel = [1, 1, 2, 2, 3, 3, 3, 4, 4, 4, 5, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 14, 14, 15, 15, 16, 16, 16, 17, 17, 17];
    private const int DefaultBlocks = 18;

    public int level;
    public List<SceneObject> _templatesBlock = new();
    public float _distanceBetween2Block;
    public int numberDistance = 6;
    public float numberDistance_3Star;
    public float numberDistance_2Star;
    public float numberDistance_1Star;
    public SceneObject? _prefLineStar;
    public SceneObject? player;
    public Text? _txtLevel;
    public Transform? _parentStar;
    public Sprite? _sprStar;
    public Image? _lineStarOn;
    public AudioClip? _soundStar;
    public bool spawningLevel;
    public int numberStar;

    /// <summary>
    /// Levels count from 1 and the array from 0: level 8 reads index 7 and gives 4 blocks, while
    /// level 32 is past the end and gives 18.
    /// </summary>
    public static int GetBlockWithLv(int lv) => lv >= 1 && lv <= BlocksByLevel.Length ? BlocksByLevel[lv - 1] : DefaultBlocks;

    protected override void Start()
    {
        var saved = Prefs.GetInt(PrefLevel, 1);
        if (saved < 1)
        {
            Log.Error($"{PrefLevel} holds {saved}, which is no level; starting at level 1");
            saved = 1;
        }
        SpawnLv(saved);
    }

    public void SpawnLv(int lv)
    {
        level = lv;
        if (_txtLevel is not null) _txtLevel.Value = "Level " + lv;
        StartRoutine(IESpawnLV(lv));
    }

    public IEnumerator IESpawnLV(int lv)
    {
        spawningLevel = true;
        // Counts down so that a removed child cannot shift those still to be visited.
        for (var i = Transform.ChildCount - 1; i >= 0; i--)
        {
            var child = Transform.GetChild(i).SceneObject;
            if (child != player) SceneObject.Destroy(child);
        }
        // Hidden while the tower grows, so it cannot fall before there is something under it.
        player?.SetActive(false);

        var n = GetBlockWithLv(lv);
        var d = _distanceBetween2Block;
        var left = Camera.Main is { } camera ? camera.ScreenToWorldPoint(Vector2.Zero).X : 0;
        // A line's height is the tower's height over numberDistance, times its factor: 12 blocks
        // spaced 1 apart, numberDistance 6 and factor 2 give 4.
        StarLine("3", d * n / numberDistance * numberDistance_3Star, left);
        StarLine("2", d * n / numberDistance * numberDistance_2Star, left);
        StarLine("1", d * n / numberDistance * numberDistance_1Star, left);
        for (var i = 0; i < n; i++)
        {
            // The first block comes at once and each later one a frame after the last, so 18
            // blocks span 17 waits.
            if (i > 0) yield return null;
            // Leaves only the loop, so the hexagon is still placed and spawningLevel still
            // cleared.
            if (_templatesBlock.Count == 0) break;
            var block = SceneObject.Instantiate(_templatesBlock[Rand.Range(0, _templatesBlock.Count)], Transform);
            block.SetActive(true);
            block.Transform.LocalPosition = new Vector3(0, d * i, 0);
        }
        if (player is not null)
        {
            player.Transform.LocalPosition = new Vector3(player.Transform.LocalPosition.X, d * n, 0);
            player.SetActive(true);
        }
        spawningLevel = false;
    }

    private void StarLine(string label, float height, float left)
    {
        if (_prefLineStar is null) return;
        var line = SceneObject.Instantiate(_prefLineStar, Transform);
        // Poligon recognises star lines by exact name, so the copy must carry the template's.
        line.Name = _prefLineStar.Name;
        line.SetActive(true);
        var local = new Vector3(0, height, 0);
        var world = Transform.TransformPoint(local);
        // Height is measured from the tower's base, but X is the left edge of the screen in world
        // units.
        line.Transform.Position = new Vector3(left, world.Y, world.Z);
        if (line.Transform.ChildCount > 0 && line.Transform.GetChild(0).GetComponentInChildren<TextLabel>() is { } text) text.Text = label;
    }

    public void OnAddStar()
    {
        // Also keeps numberStar a valid child index for GetChild below.
        if (_parentStar is null || numberStar >= _parentStar.ChildCount) return;
        SoundMgr.Instance.OnPlayEffectSound(_soundStar, 0.56f);
        var icon = _parentStar.GetChild(numberStar);
        icon.TweenPunchScale(Vector3.One, 0.25f, 10, 1);
        if (icon.GetComponent<Image>() is { } image) image.Sprite = _sprStar;
        numberStar++;
        // Each star fills a quarter of the line, so three stars reach 0.75.
        if (_lineStarOn is not null) _lineStarOn.FillAmount = numberStar * 0.25f;
    }
}
