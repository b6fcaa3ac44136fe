using System.Numerics;
using Platform;

namespace MiniGame_Ludo;

/// <summary>The animation controllers of the token ring, the die, the trail mark and the ornament.</summary>
public static class LudoAnimations
{
    public const string JumpTrigger = "Jump";
    public const string RotateTrigger = "Rotate";
    private const string Rolling = "Rolling";

    /// <summary>Hidden at rest; pulses while the token can be picked.</summary>
    public static AnimatorController Indicator()
    {
        var c = new AnimatorController().AddTrigger(Token.LandedTrigger).AddTrigger(Token.IdleTrigger);
        c.AddState(Token.IdleTrigger, new FrameClip(0, (a, _) => Pose(a, 0, 1)));
        c.AddState(Token.LandedTrigger, new FrameClip(0.8f, (a, t) =>
        {
            var wave = 0.5f - 0.5f * MathF.Cos(t * MathF.Tau);
            Pose(a, 0.65f + 0.35f * wave, 1 + 0.25f * wave);
        }, loop: true));
        c.DefaultState = Token.IdleTrigger;
        c.AddAnyStateTransition(Token.LandedTrigger).WhenTrigger(Token.LandedTrigger);
        c.AddAnyStateTransition(Token.IdleTrigger).WhenTrigger(Token.IdleTrigger);
        return c;
    }

    /// <summary>Tumbles through faces while "DiceNum" is 0 after "RollDice", then rests on the face it names.</summary>
    public static AnimatorController Die(Sprite[] faces)
    {
        var c = new AnimatorController().AddTrigger(Dice.RollTrigger).AddInt(Dice.NumberParameter);
        c.AddState(Rolling, new FrameClip(0.3f, (a, t) =>
        {
            if (a.GetComponent<SpriteRenderer>() is { } r) r.Sprite = faces[(int)(t * 5.99f + a.StateTime * 7) % 6];
            a.Transform.LocalAngle = MathF.Sin(t * MathF.Tau) * 25;
        }, loop: true));
        for (var n = 1; n <= 6; n++)
        {
            var face = faces[n - 1];
            c.AddState(FaceState(n), new FrameClip(0.12f, (a, t) =>
            {
                if (a.GetComponent<SpriteRenderer>() is { } r) r.Sprite = face;
                a.Transform.LocalAngle = 0;
                var s = 1 + 0.15f * MathF.Sin(t * MathF.PI);
                a.Transform.LocalScale = new Vector3(s, s, 1);
            }));
            c.AddTransition(Rolling, FaceState(n)).WhenInt(Dice.NumberParameter, IntCondition.Equal, n);
        }
        // A die shown again keeps the face it last showed until it is rolled.
        c.AddState("Ready");
        c.DefaultState = "Ready";
        c.AddAnyStateTransition(Rolling).WhenTrigger(Dice.RollTrigger);
        return c;
    }

    public static string FaceState(int n) => "Face" + n;

    /// <summary>Bobs towards the die it points at.</summary>
    public static AnimatorController Pointer()
    {
        var c = new AnimatorController();
        c.AddState("Bob", new FrameClip(0.7f, (a, t) =>
        {
            var s = 1 + 0.12f * MathF.Sin(t * MathF.Tau);
            a.Transform.LocalScale = new Vector3(s, s, 1);
        }, loop: true));
        c.DefaultState = "Bob";
        return c;
    }

    /// <summary>Fades and shrinks, then tells its trail mark to go.</summary>
    public static AnimatorController Trail()
    {
        var c = new AnimatorController();
        c.AddState("Fade", new FrameClip(0.45f, (a, t) => Pose(a, 0.55f * (1 - t), 1 - 0.5f * t))
            .WithEndEvent(a => a.GetComponent<TokenTrail>()?.AnimationDone()));
        c.DefaultState = "Fade";
        return c;
    }

    /// <summary>Rests, and now and then jumps or spins once; it moves its own object about its parent.</summary>
    public static AnimatorController Ornament()
    {
        var c = new AnimatorController().AddTrigger(JumpTrigger).AddTrigger(RotateTrigger);
        c.AddState("Rest", new FrameClip(0, (a, _) => a.Transform.LocalAngle = 0));
        c.AddState(JumpTrigger, new FrameClip(0.6f, (a, t) =>
        {
            var p = a.Transform.LocalPosition;
            a.Transform.LocalPosition = new Vector3(p.X, 0.5f * MathF.Sin(t * MathF.PI), p.Z);
        }));
        c.AddState(RotateTrigger, new FrameClip(0.8f, (a, t) => a.Transform.LocalAngle = 360 * t));
        c.DefaultState = "Rest";
        c.AddAnyStateTransition(JumpTrigger).WhenTrigger(JumpTrigger);
        c.AddAnyStateTransition(RotateTrigger).WhenTrigger(RotateTrigger);
        c.AddTransition(JumpTrigger, "Rest").AfterExitTime();
        c.AddTransition(RotateTrigger, "Rest").AfterExitTime();
        return c;
    }

    private static void Pose(Animator a, float alpha, float scale)
    {
        if (a.GetComponent<SpriteRenderer>() is { } r) r.Alpha = alpha;
        a.Transform.LocalScale = new Vector3(scale, scale, 1);
    }
}
