using System.Numerics;
using GameAdd_WaterSort;
using Platform;

namespace Games.Tests.WaterSort;

/// <summary>The water-sort scene over the shell on scripted services; helpers tap tubes where they are drawn.</summary>
public abstract class WaterSortSceneFixture : GameFixture
{
    protected WaterSortSceneFixture() : base(new WaterSortGame()) => Rand.Seed(5);

    protected static LevelManager Manager => LevelManager.Instance!;
    protected static IReadOnlyList<Holder> Tubes => Manager.Holders;
    protected static GamePlayPanel Panel => SceneObject.FindFirstActive<GamePlayPanel>()!;
    protected static int SavedLevel => Prefs.GetInt(LevelSelection.LevelKey, 1);

    /// <summary>Opens the scene alone at <paramref name="level"/>, with a fresh level manager.</summary>
    protected void OpenAt(int level)
    {
        Prefs.SetInt(LevelSelection.LevelKey, level);
        OpenAlone();
        // The ad adapter wires its rewarded events a little after the library reports ready.
        Host.Advance(2.5);
    }

    /// <summary>Taps the middle of a tube's glass on screen.</summary>
    protected void TapTube(int index)
    {
        var tube = Tubes[index].Transform;
        var middle = tube.TransformPoint(new Vector3(0, 2, 0));
        var screen = Camera.Main!.WorldToScreenPoint(middle);
        TapScreen(new Vector2(screen.X, screen.Y));
    }

    /// <summary>Steps until no pour runs.</summary>
    protected void WaitForPour() => StepUntil(() => !Manager.IsTransfer, 3);

    protected static string Board => string.Join('|', Tubes.Select(t => string.Join(',', t.Liquids.Select(l => $"{l.GroupId}x{l.Value}"))));
}
