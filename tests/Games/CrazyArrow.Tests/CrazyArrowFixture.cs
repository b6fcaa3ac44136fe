using System.Numerics;
using GameAdd_CrazyArrow;
using Games.Testing;
using Platform;
using Shell;

namespace Games.Tests.CrazyArrow;

/// <summary>The crazy arrow scene on the shared fixture, with a careful scripted thrower and a tap on the open field.</summary>
public abstract class CrazyArrowFixture : GameFixture
{
    protected CrazyArrowFixture() : base(new CrazyArrowGame()) { }

    protected static GameAdd_CrazyArrowMgr Mgr => GameAdd_CrazyArrowMgr.Instance;

    /// <summary>Opens the scene alone at <paramref name="level"/> with the pre-stuck arrows drawn from <paramref name="seed"/>.</summary>
    protected void OpenAt(int level, int seed = 1)
    {
        Prefs.SetInt(GameAdd_CrazyArrowMgr.PrefLevel, level);
        Rand.Seed(seed);
        OpenAlone();
        Host.Step(2);
    }

    /// <summary>A tap on empty ground between the disc and the waiting arrow.</summary>
    protected void TapField() => TapScreen(new Vector2(Host.Backend.ScreenSize.X / 2, Host.Backend.ScreenSize.Y * 0.4f));

    /// <summary>Waits for the waiting arrow, then taps once the way below the disc is clear.</summary>
    protected void CarefulThrow()
    {
        StepUntil(() => ClearShot.IsClear(Mgr), 10);
        TapField();
    }

    /// <summary>Throws every arrow of the level the careful way and waits for the end dialog; true when it was the win.</summary>
    protected bool PlayLevelCarefully()
    {
        var toThrow = Mgr._numberArrowInLevel;
        for (var i = 0; i < toThrow && !Mgr.IsEndLevel; i++) CarefulThrow();
        StepUntil(() => CurrentDialog is "DialogEnd" or "DialogRevive", 6);
        return CurrentDialog == "DialogEnd";
    }

    protected int StuckArrows => Mgr._circleCenter!.Transform.ChildCount;
}
