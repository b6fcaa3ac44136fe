/*
 * Checks single throws: what a level starts with, how an arrow sticks and is counted, and which
 * contacts fail the level. Most tests tap the real screen and wait on ClearShot for the disc to
 * turn into place. Two call the arrow's trigger handler directly with a stray collider, because
 * they need a contact at a moment the physics would not give on demand.
 */
using System.Numerics;
using GameAdd_CrazyArrow;
using Platform;
using Shell;

namespace Games.Tests.CrazyArrow;

public sealed class ThrowTests : CrazyArrowFixture
{
    [Fact]
    public void Level_one_starts_with_seven_arrows_an_empty_disc_and_six_badges()
    {
        OpenAt(1);
        Assert.Equal(7, Mgr._numberArrowInLevel);
        Assert.Equal(0, StuckArrows);
        Assert.Equal(-1.75f, Mgr._circleCenter!._rotateSpeed);
        // The first of the seven arrows is already waiting, so badges remain for numbers 2 to 7.
        Assert.Equal(["2", "3", "4", "5", "6", "7"], ShownBadges());
        Assert.Equal("1", Mgr._currentArrow!._txtNumber!.Text);
        Assert.Equal("Level 1", Mgr._txtLevel!.Value);
    }

    [Fact]
    public void Level_29_puts_five_arrows_in_the_disc_at_random_angles()
    {
        OpenAt(29, seed: 4);
        var angles = Mgr._circleCenter!.Transform.Children.Select(c => c.LocalAngle).ToArray();
        Assert.Equal(5, angles.Length);
        Assert.All(Mgr._circleCenter.Transform.Children, c => Assert.Equal(CrazyArrowScene.DefaultArrowName, c.SceneObject.Name));
        // No two pre-stuck arrows may share an angle.
        Assert.Equal(5, angles.Distinct().Count());
        Assert.Equal(13, Mgr._numberArrowInLevel);
    }

    [Fact]
    public void Careful_throws_stick_count_and_hide_their_badges()
    {
        OpenAt(1);
        for (var i = 1; i <= 3; i++)
        {
            CarefulThrow();
            // Gives the arrow time to reach the disc; it is counted on sticking, not on the tap.
            Host.Advance(0.3);
            Assert.Equal(i, Mgr.NumberCurrentArrow);
            Assert.Equal(i, StuckArrows);
        }
        Assert.Equal(["5", "6", "7"], ShownBadges());
        Assert.Equal("4", Mgr._currentArrow!._txtNumber!.Text);
    }

    [Fact]
    public void The_disc_turns_the_same_angle_per_frame_whatever_the_frame_time()
    {
        OpenAt(1);
        var disc = Mgr._circleCenter!.Transform;
        var before = disc.Angle;
        Host.Step(10);
        // Ten frames at -1.75 degrees each make -17.5. The turn is a fixed step per frame and is
        // not scaled by elapsed time.
        Assert.Equal(before - 17.5f, disc.Angle, 3);
    }

    [Fact]
    public void Taps_on_the_pause_button_or_before_the_hand_out_throw_nothing()
    {
        OpenAt(1);
        var waiting = Mgr._currentArrow!;
        TapButton(Mgr._btnPause);
        Assert.Same(waiting, Mgr._currentArrow);
        Assert.Equal("DialogPause", CurrentDialog);
        Dialogs.HideDialog(DialogIndex.DialogPause, null);
        Host.Advance(0.5);

        CarefulThrow();
        // This tap follows the throw at once, before the next arrow is handed out, so it finds
        // nothing to throw: one arrow sticks and only the second has been spawned.
        TapField();
        Host.Advance(0.5);
        Assert.Equal(1, Mgr.NumberCurrentArrow);
        Assert.Equal(2, Mgr._numberArrowSpaw);
    }

    [Fact]
    public void An_arrow_thrown_into_another_fails_the_level_and_offers_the_revive()
    {
        OpenAt(1);
        CarefulThrow();
        StepUntil(() => ClearShot.HitsAnArrow(Mgr), 10);
        TapField();
        StepUntil(() => Mgr.IsEndLevel, 1);
        // The arrow that hit another is not counted, so only the careful one is.
        Assert.Equal(1, Mgr.NumberCurrentArrow);
        Host.Advance(1.5);
        // The level has ended but the offer comes later: no dialog is up yet after another 1.5
        // seconds.
        Assert.Equal("", CurrentDialog);
        WaitForDialog(DialogIndex.DialogRevive);
        Assert.Empty(Host.LoggedErrors);
    }

    [Fact]
    public void A_graze_on_the_way_lets_the_arrow_fly_on_and_fails_when_it_reaches_the_disc()
    {
        OpenAt(1);
        var arrow = Mgr._currentArrow!;
        TapField();
        // The contact comes in mid-flight. It ends the level at once, yet the arrow has no parent
        // until it reaches the disc, where it sticks without being counted.
        arrow.OnTriggerEnter2D(StrayArrow());
        Assert.True(Mgr.IsEndLevel);
        Assert.Null(arrow.Transform.Parent);
        Host.Advance(0.5);

        Assert.Same(Mgr._circleCenter!.Transform, arrow.Transform.Parent);
        Assert.Equal(0, Mgr.NumberCurrentArrow);
        Assert.True(arrow._body!.IsKinematic);
        TapField();
        Assert.Equal(2, Mgr._numberArrowSpaw);
        WaitForDialog(DialogIndex.DialogRevive);
    }

    [Fact]
    public void Contacts_after_the_end_of_the_level_are_ignored()
    {
        OpenAt(1);
        var arrow = Mgr._currentArrow!;
        // Ending the level by hand starts no dialog, so one that appears later could only come
        // from the two contacts below.
        Mgr.IsEndLevel = true;
        arrow.OnTriggerEnter2D(StrayArrow());
        arrow.OnTriggerEnter2D(Mgr._circleCenter!.GetComponent<CircleCollider2D>()!);
        Assert.False(arrow.isTrigger);
        Assert.Null(arrow.Transform.Parent);
        Assert.Equal(0, Mgr.NumberCurrentArrow);
        Host.Advance(3);
        Assert.Equal("", CurrentDialog);
    }

    /// <summary>
    /// Bears the name of the pre-stuck arrows and stands off at (20, 20), so that the contact comes
    /// from the direct call.
    /// </summary>
    private static Collider2D StrayArrow()
    {
        var stray = new SceneObject(CrazyArrowScene.DefaultArrowName);
        stray.Transform.Position = new Vector3(20, 20, 0);
        return stray.AddComponent<BoxCollider2D>();
    }

    /// <summary>
    /// Badges of thrown arrows stay in the parent as inactive children, so they are filtered out
    /// here.
    /// </summary>
    private static string[] ShownBadges() =>
        Mgr._parentCircle!.Children.Where(b => b.SceneObject.ActiveSelf).Select(b => b.GetComponentInChildren<TextLabel>()!.Text).ToArray();
}
