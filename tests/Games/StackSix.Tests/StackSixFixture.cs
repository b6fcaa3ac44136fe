using System.Numerics;
using GameAdd_StackSix;
using Games.Testing;
using Platform;

namespace Games.Tests.StackSix;

/// <summary>The stack six scene on the shared fixture, with a scripted player who taps the lowest box in view once all is still.</summary>
public abstract class StackSixFixture : GameFixture
{
    protected StackSixFixture() : base(new StackSixGame()) { }

    protected static LevelSpawner Spawner => LevelSpawner.Instance;
    protected static GPController Controller => GPController.Instance;
    protected static Poligon Hexagon => Spawner.player!.GetComponent<Poligon>()!;

    protected void OpenAt(int level, int seed = 1)
    {
        Prefs.SetInt(LevelSpawner.PrefLevel, level);
        Rand.Seed(seed);
        OpenAlone();
        // The ad adapter wires its rewarded events a moment after the library is ready.
        Host.Advance(2.5);
        Host.Step();
    }

    protected void TapBox(Box box)
    {
        var screen = Camera.Main!.WorldToScreenPoint(box.Transform.Position);
        TapScreen(new Vector2(screen.X, screen.Y));
    }

    /// <summary>Taps away boxes by the rule until the end (or revive) dialog is up; true when it was the win.</summary>
    protected bool PlayByTheRule(double seconds = 90)
    {
        var deadline = Host.World.Clock.ScaledTime + seconds;
        while (CurrentDialog is not ("DialogEnd" or "DialogRevive") && Host.World.Clock.ScaledTime < deadline)
        {
            if (!Hexagon._isEnd && TowerTapper.IsSettled() && TowerTapper.NextBox() is { } box)
            {
                Host.Advance(0.2);
                TapBox(box);
                Host.Advance(0.3);
            }
            else Host.Step();
        }
        return CurrentDialog == "DialogEnd" && Hexagon._isEnd && !Controller.gameHasLost;
    }
}
