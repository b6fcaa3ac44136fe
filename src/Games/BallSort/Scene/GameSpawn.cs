using System.Numerics;
using Platform;
using Shell;

namespace BallSort;

/// <summary>Builds the board of the current level: one tube per entry, in one or two centred rows; adds the rewarded extra tube.</summary>
public sealed class GameSpawn : SimpleSingleton_1Scene<GameSpawn>
{
    public const float TubeSlideSeconds = 0.5f;

    public Camera? _camera;
    public Transform? SaveTube;
    public List<Vector2> ListPostTube = new();
    /// <summary>Makes one tube object under the board: the tube template.</summary>
    public Func<Transform, string, Tube>? TubeTemplates;

    protected override void Awake()
    {
        base.Awake();
        if (!IsAlive) return;
        _camera = Camera.Main;
        EventManager.Instance.EventCreatLevel.Add(CreatLevel);
    }

    public void CreatLevel()
    {
        TubeManager.Instance.StopPlay();
        RemoveAllTube();
        if (!Prefs.HasKey(Data.DataLevel))
        {
            Prefs.SetInt(Data.DataLevel, 0);
            Prefs.Save();
        }
        var tubes = new List<Tube>();
        var board = new SortBoard([]);
        if (ReadText.Instance.GetLevel() is { } level)
        {
            board = SortBoard.FromLevel(level);
            DeviceTube(board.Tubes.Count);
            for (var p = 0; p < board.Tubes.Count; p++) tubes.Add(MakeTube(board.Tubes[p], p, ListPostTube[p]));
        }
        TubeManager.Instance.UseBoard(board, tubes);
    }

    /// <summary>Takes every tube and its balls off the board at once.</summary>
    public void RemoveAllTube()
    {
        if (SaveTube is null) return;
        foreach (var child in SaveTube.Children.ToArray())
        {
            child.SceneObject.SetActive(false);
            SceneObject.Destroy(child.SceneObject);
        }
    }

    public void DeviceTube(int amountTube)
    {
        var (positions, cameraSize) = TubeLayout.DeviceTube(amountTube);
        ListPostTube = positions;
        if (cameraSize is { } size && _camera is not null) _camera.OrthographicSize = size;
    }

    /// <summary>The extra-tube button: a full board asks for no ad; otherwise the ad, then the tube.</summary>
    public void AddTube()
    {
        if (TubeManager.Instance.Board.Tubes.Count >= SortBoard.MaxTubes) return;
        AdMgr.Instance.OnRewardView(_addTube, TubeManager.ShowRewardNotReady);
    }

    public void _addTube()
    {
        var manager = TubeManager.Instance;
        var k = manager.Board.Tubes.Count;
        if (manager.Board.AddTube() is not { } model) return;
        // The tubes slide and their balls settle onto the new places, so a raised ball comes down first.
        manager.DropSelection();
        DeviceTube(k + 1);
        for (var i = 0; i < manager.TubeList.Count; i++)
        {
            var tube = manager.TubeList[i];
            Tweens.KillTarget(tube.Transform);
            foreach (var ball in tube.ListBalls) ball.StopJum();
            tube.Transform.TweenMove(ListPostTube[i], TubeSlideSeconds).OnComplete(tube.ResetPos);
        }
        manager.AddTube(MakeTube(model, k, ListPostTube[k]));
    }

    private Tube MakeTube(SortTube model, int index, Vector2 position)
    {
        var tube = TubeTemplates!(SaveTube!, "tube + " + index);
        tube.Transform.Position = new Vector3(position, 0);
        tube.InitBalls(model);
        return tube;
    }
}
