/*
 * Tests single tubes without the game scene: lifting, pouring, the sounds and the size of liquid
 * segments. Tube builds a tube from a template, and Pour lifts one and runs its pour routine to
 * the end on the stepped clock. The routine is started on Runner, a bare component that exists
 * only for that. Segments turns a tube into text, bottom first, so that whole contents can be
 * compared at once.
 */
using System.Collections;
using System.Numerics;
using GameAdd_WaterSort;
using Platform;

namespace Games.Tests.WaterSort;

public sealed class HolderTests : HostedTest
{
    private readonly Holder template;
    private readonly Runner runner;

    private sealed class Runner : Component;

    public HolderTests()
    {
        Camera.Create(orthographicSize: 6);
        template = TubeTemplate.BuildHolder(new SceneObject("Templates").Transform);
        runner = new SceneObject("Runner").AddComponent<Runner>();
    }

    /// <summary>
    /// Units are given bottom first, one number a unit: 1, 0, 0, 0 is one unit of colour 1 under
    /// three of colour 0, which Segments writes as "1x1 0x3". No units make an empty tube.
    /// </summary>
    private Holder Tube(float x, params int[] units)
    {
        var holder = SceneObject.Instantiate(template, new Vector3(x, -1, 0), null);
        holder.SceneObject.SetActive(true);
        holder.Init(Level.GetLiquidDatas(units));
        return holder;
    }

    private static string Segments(Holder holder) => string.Join(' ', holder.Liquids.Select(l => $"{l.GroupId}x{l.Value}"));

    /// <summary>Lifts the source and runs its whole pour; gives how often the completion was called back.</summary>
    private int Pour(Holder from, Holder to)
    {
        // The lift comes first and gets two steps to arrive, since the pour starts from a lifted
        // tube. The extra step after the routine ends gives a repeated callback the chance to be
        // counted.
        from.StartPending();
        Host.Step(2);
        int called = 0;
        var routine = runner.StartRoutine(from.MoveAndTransferLiquid(to, () => called++));
        Host.StepUntil(() => routine.IsDone, 3);
        Host.Step();
        return called;
    }

    [Fact]
    public void Three_units_onto_two_of_their_colour_move_two_and_leave_one_then_the_tube_returns()
    {
        // The target holds two units and a tube takes four, so only two of the three fit: the
        // source keeps "1x1 0x1" and the target becomes "0x4". Four units in a single segment are
        // what plays the completion effect.
        var from = Tube(-1.5f, 1, 0, 0, 0);
        var to = Tube(1.5f, 0, 0);
        Assert.Equal(1, Pour(from, to));
        Assert.Equal("1x1 0x1", Segments(from));
        Assert.Equal("0x4", Segments(to));
        Assert.True(to._parEffect!.IsPlaying);
        Assert.Equal(from.OriginalPoint, from.Transform.Position);
        Assert.Equal(0, from.Transform.Angle, 3);
        Assert.False(from.IsFront);
        Assert.False(from._liquidLine!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Into_an_empty_tube_the_whole_top_goes_as_a_bottom_segment_and_the_emptied_segment_is_destroyed()
    {
        var from = Tube(-1.5f, 2, 2);
        var to = Tube(1.5f);
        // Kept before the pour, because TopLiquid no longer gives this segment once it has been
        // emptied.
        var poured = from.TopLiquid!;
        Pour(from, to);
        Assert.Empty(from.Liquids);
        Assert.False(poured.SceneObject.IsAlive);
        var landed = Assert.Single(to.Liquids);
        Assert.True(landed.IsBottomLiquid);
        Assert.True(landed._bottomRenderer!.SceneObject.ActiveSelf);
        Assert.Equal(2, landed.Value);
        Assert.False(to._parEffect!.IsPlaying);
    }

    [Fact]
    public void Four_units_in_two_segments_play_no_completion()
    {
        var from = Tube(-1.5f, 3, 0, 0);
        var to = Tube(1.5f, 1, 0);
        // Two units join the one on top, making "1x1 0x3". The tube is full, but being full is not
        // enough for the effect while two colours are in it.
        Pour(from, to);
        Assert.Equal("1x1 0x3", Segments(to));
        Assert.False(to._parEffect!.IsPlaying);
        Assert.True(to.IsFull);
    }

    /// <summary>
    /// The two ways to be refused: a target of the same colour that is already full, and one with
    /// room but another colour on top.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 1, 1, 1 })]
    [InlineData(new[] { 2 })]
    public void A_refused_pour_only_puts_the_lift_down_and_calls_nothing_back(int[] target)
    {
        var from = Tube(-1.5f, 1);
        var to = Tube(1.5f, target);
        from.StartPending();
        Host.Step(2);
        var lifted = from.Transform.Position;
        int called = 0;
        runner.StartRoutine(from.MoveAndTransferLiquid(to, () => called++));
        Host.Step(30);
        Assert.Equal(0, called);
        Assert.False(from.IsPending);
        // The refusal clears the pending state but does not move the tube, which still stands at
        // its lifted position 30 steps later.
        Assert.Equal(lifted, from.Transform.Position);
        Assert.Equal("1x1", Segments(from));
    }

    [Fact]
    public void Lifting_a_lifted_tube_is_an_error()
    {
        var tube = Tube(0, 1);
        tube.StartPending();
        // The second lift must throw without upsetting the first, which still reaches PendingPoint
        // within two steps.
        Assert.Throws<InvalidOperationException>(tube.StartPending);
        Host.Step(2);
        Assert.Equal(tube.PendingPoint, new Vector2(tube.Transform.Position.X, tube.Transform.Position.Y));
        tube.ClearPending();
        Host.Step(2);
        Assert.Equal(tube.OriginalPoint, tube.Transform.Position);
    }

    [Fact]
    public void With_the_switch_off_lift_and_put_back_are_silent_but_the_pour_still_sounds()
    {
        AudioManager.IsSoundEnable = false;
        var from = Tube(-1.5f, 1, 0);
        var to = Tube(1.5f);
        from.StartPending();
        // Looks on the main camera for the source a lift sound would use; with the switch off none
        // may have been added.
        Assert.Null(Camera.Main!.GetComponent<AudioSource>());
        bool pourHeard = false;
        var routine = runner.StartRoutine(from.MoveAndTransferLiquid(to, null));
        // Polls on each step and stops at the first one where the source plays, so the volume is
        // read while the pour is sounding. The end of the routine also stops it, which leaves
        // pourHeard false.
        Host.StepUntil(() => (pourHeard |= from._audio!.IsPlaying) || routine.IsDone, 3);
        Assert.True(pourHeard);
        Assert.Equal(0.2f, from._audio!.Volume, 3);
    }

    [Fact]
    public void A_segment_is_sized_from_its_amount_and_the_bottom_one_shows_its_piece_only_past_0_9()
    {
        var tube = Tube(0);
        tube.AddLiquid(4, 0.5f);
        var bottom = tube.TopLiquid!;
        Assert.False(bottom._bottomRenderer!.SceneObject.ActiveSelf);
        // At half a unit the bottom piece is hidden and the main renderer covers the whole amount.
        // At 3 the piece is shown and stands for one unit, so the renderer covers the other 2 and
        // moves up by the size of the piece.
        Assert.Equal(0.5f * bottom._unitSize, bottom.Renderer!.Size.Y, 3);
        bottom.Value = 3;
        Assert.True(bottom._bottomRenderer.SceneObject.ActiveSelf);
        Assert.Equal(2 * bottom._unitSize, bottom.Renderer.Size.Y, 3);
        Assert.Equal(bottom._bottomRendererSize, bottom.Renderer.Transform.LocalPosition.Y, 3);
        tube.AddLiquid(5, 1);
        // Three units and one more make four, measured from the tube's origin and scaled by
        // TubeScale.
        Assert.Equal(4 * TubeTemplate.TubeScale, tube.GetTopPoint().Y - tube.Transform.Position.Y, 3);
        Assert.Equal(-1, bottom.Renderer.SortingOrder);
        Assert.Equal(0, tube.TopLiquid!.Renderer!.SortingOrder);
    }
}
