using System.Numerics;
using GameAdd_Carrom;
using Platform;
using Shell;

namespace Games.Tests.Carrom;

/// <summary>The carrom scene on the test host: starting a match, waiting for a shot, scripted pulls and fouls, and the end dialog.</summary>
public abstract class CarromFixture() : GameFixture(new CarromGame())
{
    private float? keyboardCursorY;

    protected static CarromMgr Manager => CarromMgr.Instance;
    protected static MenuCarrom Menu => MenuCarrom.Instance;

    protected void StartComputerMatch(Difficulty difficulty = Difficulty.Medium)
    {
        GameSettingMgr._Difficulty = difficulty;
        TapButton(Menu._btnAI);
        WaitForDialog(DialogIndex.DialogDifficulty);
        TapButton(((DialogDifficulty)Dialogs.CurrentDialog!)._btn_SelectDifficulty);
        WaitForShot(3);
    }

    protected void StartTwoPlayers(bool bottomFirst = true)
    {
        // The opening turn change flips the toggle.
        Manager.playerBottomFirst = !bottomFirst;
        TapButton(Menu._btnHuman);
        WaitForShot(3);
    }

    /// <summary>Steps until the shooter's striker is ready for its shot (or the match is over).</summary>
    protected void WaitForShot(double seconds = 20) =>
        StepUntil(() => Manager.IsOver || CurrentDialog != "" || Manager._currentStriker is { ishide: false, movestriker: false, isAIMove: false }, seconds);

    protected static Vector2 ScreenOf(Vector3 world)
    {
        var p = Camera.Main!.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>Pulls the shooter's striker back by <paramref name="pull"/> table units with <paramref name="finger"/> and lets go.</summary>
    protected void Pull(Vector2 pull, int finger = Input.MouseFingerId)
    {
        var striker = Manager._currentStriker!;
        var from = Host.ToPointer(ScreenOf(striker.Transform.Position));
        var to = Host.ToPointer(ScreenOf(striker.Transform.Position - new Vector3(pull, 0)));
        Host.PointerDown(from, finger);
        Host.Step();
        for (var i = 1; i <= 8; i++)
        {
            Host.PointerMove(Vector2.Lerp(from, to, i / 8f), finger);
            Host.Step();
        }
        Host.PointerUp(to, finger);
        Host.Step(2);
    }

    /// <summary>
    /// The second player's pull with the keyboard finger: S steers the cursor from its start down onto the striker,
    /// Space presses, W held for <paramref name="pullFrames"/> frames pulls straight up, and releasing Space lets go.
    /// </summary>
    protected void KeyboardPull(int pullFrames)
    {
        var size = Host.Backend.ScreenSize;
        var perFrame = size.X * (float)TestHost.FrameSeconds;
        var striker = ScreenOf(Manager._currentStriker!.Transform.Position);
        keyboardCursorY ??= size.Y * 0.75f;
        Hold(Key.S, (int)MathF.Round((keyboardCursorY.Value - striker.Y) / perFrame));
        Host.Backend.KeyDown(Key.Space);
        Host.Step();
        Hold(Key.W, pullFrames);
        keyboardCursorY = striker.Y + pullFrames * perFrame;
        Host.Backend.KeyUp(Key.Space);
        Host.Step(2);
    }

    private void Hold(Key key, int frames)
    {
        if (frames <= 0) return;
        Host.Backend.KeyDown(key);
        Host.Step(frames);
        Host.Backend.KeyUp(key);
        Host.Step();
    }

    /// <summary>The shooter's striker drops straight into a pocket: a foul.</summary>
    protected void Foul()
    {
        var striker = Manager._currentStriker!;
        striker.Body.Position = new Vector2(TableSizes.PocketCorner, striker._startPosY < 0 ? -TableSizes.PocketCorner : TableSizes.PocketCorner);
        striker.movestriker = true;
        Host.Advance(0.2);
    }

    protected string EndText()
    {
        WaitForDialog(DialogIndex.DialogEnd);
        return ((DialogEnd)Dialogs.CurrentDialog!)._txt_Title!.Value;
    }

    protected static DialogEndState EndState => ((DialogEnd)Dialogs.CurrentDialog!).EndParam.endState;
}
