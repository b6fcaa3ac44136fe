using System.Numerics;
using DotConnectLevels;
using GameAdd_DotConnect;
using linkDot;
using Platform;
using Shell;

namespace Games.Tests.DotConnect;

/// <summary>Dot connect over the shell on scripted service clients; helpers press and drag over the board's cells as a finger would.</summary>
public abstract class DotConnectFixture : GameFixture
{
    protected DotConnectFixture() : base(new DotConnectGame()) => Rand.Seed(2);

    protected static GameData Data => GameData.getInstance();
    protected static MainScript Screen => SceneObject.FindFirstActive<MainScript>()!;
    protected static LinkDot Board => SceneObject.FindFirstActive<LinkDot>()!;
    protected static musicScript Music => SceneObject.FindFirstActive<musicScript>()!;

    /// <summary>Where the cell is on the pointer's screen (y down).</summary>
    protected Vector2 PointerAt(int cell)
    {
        var square = Board.SquareOf(cell)!;
        var screen = Camera.Main!.WorldToScreenPoint(square.Transform.Position);
        return Host.ToPointer(new Vector2(screen.X, screen.Y));
    }

    /// <summary>Presses the first cell, moves through the others a frame each, and lets go.</summary>
    protected void DragThrough(IReadOnlyList<int> cells)
    {
        Host.PointerDown(PointerAt(cells[0]));
        Host.Step();
        foreach (var cell in cells.Skip(1))
        {
            Host.PointerMove(PointerAt(cell));
            Host.Step();
        }
        Host.PointerUp(PointerAt(cells[^1]));
        Host.Step();
    }

    /// <summary>Draws the solver's paths for the level on the board.</summary>
    protected void PlaySolution()
    {
        var n = GameData.bsize;
        var paths = new PairSolver(n, Data.dotPoses.Select(d => (d.First.X + d.First.Y * n, d.Last.X + d.Last.Y * n))).Solve();
        Assert.NotNull(paths);
        foreach (var path in paths) DragThrough(path);
    }

    protected void WaitForBoard() => Host.Advance(1.2);

    protected void OpenMenuAlone()
    {
        OpenAlone(DotConnectGame.MenuSceneName);
        Host.Advance(0.3);
    }

    protected void EnterPack(string button)
    {
        TapWidget(button);
        StepUntil(() => Scenes.ActiveSceneName == DotConnectGame.GameSceneName, 3);
        WaitForBoard();
    }
}
