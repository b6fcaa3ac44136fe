using System.Numerics;
using Mini_AnimalConnect;
using Platform;
using Shell;

namespace Games.Tests.AnimalConnect;

/// <summary>
/// Animal connect over the shell on scripted service clients, with a fixed deal and a recording audio device.
/// Helpers open the game scene at a level, tap tiles where they are drawn and find pairs on the board.
/// </summary>
public abstract class AnimalConnectFixture : GameFixture
{
    protected readonly RecordingAudioDevice Audio = new();

    protected AnimalConnectFixture() : base(new AnimalConnectGame())
    {
        Rand.Seed(5);
        Board.DealSeed.Value = 5;
        Host.Host.AddAudio(Audio);
    }

    protected static Board Board => SceneObject.FindFirstActive<Board>()!;
    protected static GameController Controller => SceneObject.FindFirstActive<GameController>()!;
    protected static Mini_AnimalConnect.Path PathView => SceneObject.FindFirstActive<Mini_AnimalConnect.Path>()!;

    protected int Played(AudioClip clip) => Audio.Started.Count(s => s.Clip.Name == clip.Name);

    protected void OpenGame(int level)
    {
        Prefs.SetInt(GameController.LevelKey, level);
        OpenAlone(AnimalConnectGame.GameSceneName);
        // The ad library wires its rewarded events a little after it reports ready.
        Host.Advance(2.5);
    }

    protected void TapItem(Item item)
    {
        var screen = Camera.Main!.WorldToScreenPoint(item.Transform.Position);
        TapScreen(new Vector2(screen.X, screen.Y));
    }

    protected void TapPair(Item one, Item two)
    {
        TapItem(one);
        TapItem(two);
    }

    protected static Item At(Position cell) => Board.items[cell.row, cell.column]!;

    protected static IEnumerable<Item> Tiles => Board.items.Cast<Item?>().OfType<Item>();

    /// <summary>Two tiles matching the test: equal or not, joined or not.</summary>
    protected static (Item One, Item Two) PairWhere(bool equal, bool joined) =>
        (from a in Tiles
         from b in Tiles
         where a != b && (a.value == b.value) == equal && Board.grid.FindPath(a.Cell, b.Cell) is not null == joined
         select (a, b)).First();

    protected static bool PathShown => Board.path!.paths.Cast<SceneObject?>().Any(m => m is { ActiveSelf: true });

    /// <summary>Every cell's tile, row, column, name and place agree with the picture grid.</summary>
    protected static void AssertInStep()
    {
        for (var r = 0; r < Board.totalRows; r++)
            for (var c = 0; c < Board.totalColumns; c++)
            {
                var item = Board.items[r, c];
                Assert.Equal(Board.grid.board[r, c] == PairGrid.Empty, item is null);
                if (item is null) continue;
                Assert.Equal((r, c, Board.grid.board[r, c]), (item.row, item.column, item.value));
                Assert.Equal($"Item[{r}, {c}]", item.SceneObject.Name);
                Assert.Equal(Board.WorldPosition(r, c), item.Transform.Position);
            }
    }

    /// <summary>Taps the board's hint pair, or waits for the reshuffle that follows a path on a dead board.</summary>
    protected void PlayToTheEnd()
    {
        for (var guard = 0; guard < 600 && !Controller.isGameOver; guard++)
        {
            if (Board.GetHint()) TapPair(Board.hintItemOne!, Board.hintItemTwo!);
            else Board.Change();
            Host.Advance(Mini_AnimalConnect.Path.ShowSeconds + 0.05);
        }
        Assert.True(Controller.isGameOver);
    }
}
