/*
 * Checks the move, scale, turn, punch, shake and jump tweens of a transform. The box sits under a
 * parent that is moved and scaled, so world and local coordinates differ and a shortcut that mixed
 * them up would give a wrong number. Effects that swing around a rest value are sampled in
 * OnUpdate, then checked for their limits and for the return to rest.
 */
using System.Numerics;
using Platform;

namespace Platform.Tests;

public sealed class TransformTweenTests : HostFixture
{
    private readonly Transform parent = new SceneObject("Parent").Transform;
    private readonly Transform box;

    public TransformTweenTests()
    {
        parent.Position = new Vector3(100, 0, 0);
        parent.LocalScale = new Vector3(2, 2, 1);
        // The local values are set after parenting. World position is then 100 + 2 * 1 = 102, 2 *
        // 2 = 4 and 3, as the parent scales x and y by 2 but not z.
        box = new SceneObject("Box", parent).Transform;
        box.LocalPosition = new Vector3(1, 2, 3);
        box.LocalScale = new Vector3(1, 1, 5);
    }

    /// <summary>Halfway to world (100, 0, 1) or local (0, 0, 0) from world (102, 4, 3), local (1, 2, 3): world shortcuts report world, local ones local.</summary>
    public static TheoryData<string, Vector3> HalfwayPlacements() => new()
    {
        { "move", new Vector3(101, 2, 2) },
        { "move xy", new Vector3(101, 2, 3) },
        { "move x", new Vector3(101, 4, 3) },
        { "move y", new Vector3(102, 2, 3) },
        { "local", new Vector3(0.5f, 1, 1.5f) },
        { "local xy", new Vector3(0.5f, 1, 3) },
        { "local x", new Vector3(0.5f, 2, 3) },
        { "local y", new Vector3(1, 1, 3) },
    };

    [Theory]
    [MemberData(nameof(HalfwayPlacements))]
    public void MoveShortcutsChangeOnlyTheirAxes(string shortcut, Vector3 expected)
    {
        Tween tween = shortcut switch
        {
            "move" => box.TweenMove(new Vector3(100, 0, 1), 1),
            "move xy" => box.TweenMove(new Vector2(100, 0), 1),
            "move x" => box.TweenMoveX(100, 1),
            "move y" => box.TweenMoveY(0, 1),
            "local" => box.TweenMoveLocal(Vector3.Zero, 1),
            "local xy" => box.TweenMoveLocal(Vector2.Zero, 1),
            "local x" => box.TweenMoveLocalX(0, 1),
            _ => box.TweenMoveLocalY(0, 1),
        };
        tween.SetEase(Ease.Linear);
        Host.Step(30);
        // The shortcut's name picks the space to read back, so a new local case must have a name
        // that begins with "local".
        var actual = shortcut.StartsWith("local") ? box.LocalPosition : box.Position;
        Assert.Equal(expected, actual, new Vector3Comparer(1e-3f));
    }

    [Fact]
    public void ScaleShortcutsKeepTheAxesTheyDoNotName()
    {
        box.TweenScaleXY(3, 1).SetEase(Ease.Linear);
        Host.Step(60);
        Assert.Equal(new Vector3(3, 3, 5), box.LocalScale);
        box.TweenScaleY(1, 1).SetEase(Ease.Linear);
        Host.Step(60);
        Assert.Equal(new Vector3(3, 1, 5), box.LocalScale);
        box.TweenScale(0.5f, 0.5f);
        Host.Step(30);
        Assert.Equal(new Vector3(0.5f), box.LocalScale);
    }

    [Fact]
    public void AnEndlessRelativeTurnKeepsSpinningAtItsSpeed()
    {
        box.TweenRotateLocal(-360, 2).SetRelative().SetEase(Ease.Linear).SetLoops(-1);
        Host.Step(30);
        Assert.Equal(-90, box.LocalAngle, 2);
        // 600 frames are 10 seconds, or five full turns, so the angle must read the same as
        // before.
        Host.Step(600);
        Assert.Equal(-90, box.LocalAngle, 2);
        Assert.True(Tweens.IsTweening(box));
    }

    [Fact]
    public void APunchSwingsOutAndComesBackToRest()
    {
        var rest = box.LocalScale;
        var largest = 0f;
        // With an elasticity of 0 the punch may only swing outwards. The largest offset must be
        // clearly above rest, while the smallest, taken after each step below, must stay at 0.
        box.TweenPunchScale(new Vector3(1, 1, 0), 0.5f, vibrato: 2, elasticity: 0).SetEase(Ease.Linear)
            .OnUpdate(() => largest = MathF.Max(largest, box.LocalScale.X - rest.X));
        var smallest = 0f;
        for (var i = 0; i < 30; i++)
        {
            Host.Step();
            smallest = MathF.Min(smallest, box.LocalScale.X - rest.X);
        }
        Assert.Equal(rest, box.LocalScale);
        Assert.InRange(largest, 0.6f, 1f);
        Assert.Equal(0, smallest, 4);
    }

    [Fact]
    public void AShakeStaysWithinItsStrengthAndEndsWhereItStarted()
    {
        var rest = box.LocalPosition;
        var moved = false;
        box.TweenShakePosition(0.5f, strength: 0.5f, vibrato: 20).SetEase(Ease.Linear).OnUpdate(() =>
        {
            var offset = box.LocalPosition - rest;
            Assert.True(offset.Length() <= 0.5f + 1e-4f, $"offset {offset}");
            Assert.Equal(0, offset.Z);
            // Remembers whether the box ever left its rest by more than 0.1; without it, a shake
            // that did nothing would meet the limits too.
            moved |= offset.Length() > 0.1f;
        });
        Host.Step(30);
        Assert.True(moved);
        Assert.Equal(rest, box.LocalPosition);
    }

    [Fact]
    public void ASnappingShakeLandsOnWholeUnits()
    {
        // The start has whole coordinates, so rounding either the offset or the position gives
        // whole results, and the shake can end exactly where it began.
        box.LocalPosition = new Vector3(4, 6, 0);
        box.TweenShakePosition(0.5f, strength: 3, vibrato: 10, snap: true, fadeOut: false).OnUpdate(() =>
        {
            Assert.Equal(MathF.Round(box.LocalPosition.X), box.LocalPosition.X);
            Assert.Equal(MathF.Round(box.LocalPosition.Y), box.LocalPosition.Y);
        });
        Host.Step(30);
        Assert.Equal(new Vector3(4, 6, 0), box.LocalPosition);
    }

    [Fact]
    public void AJumpHopsItsCountAtItsHeightAndLandsOnTheEnd()
    {
        box.Position = new Vector3(1, 1, 0);
        var heights = new List<float>();
        // Start and end are the same point, so y - 1 is the bare hop height. 0.15 seconds are 9
        // frames for 4 hops, or 2.25 frames a hop.
        box.TweenJump(new Vector3(1, 1, 0), 0.04f, 4, 0.15f).SetEase(Ease.Linear).OnUpdate(() => heights.Add(box.Position.Y - 1));
        Host.Step(30);
        Assert.Equal(new Vector3(1, 1, 0), box.Position, new Vector3Comparer(1e-5f));
        Assert.InRange(heights.Max(), 0.03f, 0.04f + 1e-5f);
        Assert.All(heights, h => Assert.InRange(h, -1e-5f, 0.04f + 1e-5f));
        // One landing between each two hops: the height dips near zero three times on the way.
        var dips = heights.Zip(heights.Skip(1), heights.Skip(2)).Count(t => t.Second < t.First && t.Second <= t.Third);
        // Frames 4 and 5 fall at 0.78 of the second hop and 0.22 of the third, which are equal
        // heights on a symmetric hop. The strict test on the left and the loose one on the right
        // count such a pair as one dip.
        Assert.Equal(3, dips);
    }
}
