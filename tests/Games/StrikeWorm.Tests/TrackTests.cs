/*
 * Exercises the moving track: pools, row spawning, cleanup, background tiles, the tail and
 * steering by pointer. Tests that need a long climb call Ghost after Open, which turns off the
 * worm's colliders so that no brick or wall can end the run. Steering tests send pointer events
 * through the host and step it after a move, since the worm reads the pointer while the game
 * steps. Positions are compared with the camera and the layout constants, because the view climbs
 * along with the worm.
 */
using System.Numerics;
using GameAdd_BrickBreak;
using GameAdd_StrikeWorm;
using Platform;

namespace Games.Tests.StrikeWorm;

public sealed class TrackTests : StrikeWormFixture
{
    [Fact]
    public void All_six_pools_hand_out_their_objects()
    {
        Open();
        foreach (var pool in WormNames.Pools)
        {
            var o = ObjectPool.Instance!.Spawn(pool);
            Assert.True(o.ActiveSelf);
            Assert.Equal(pool, o.Tag);
        }
    }

    /// <summary>
    /// Twenty waits of 0.45 s make 9 s, which stays inside the first ten seconds, where bricks are
    /// drawn from 1 to 5.
    /// </summary>
    [Fact]
    public void The_first_rows_come_at_once_then_every_045_seconds_with_small_numbers()
    {
        Open(seed: 8);
        Ghost();
        Assert.True(Spawner.waitLoadingDone);
        Assert.False(Worm._isStop);
        var shown = new List<int>();
        for (var i = 0; i < 20; i++)
        {
            Host.Advance(0.45);
            // A brick that stays in view is collected again on later rounds, which is harmless
            // because only the range of the numbers is checked.
            shown.AddRange(ObjectPool.Instance!.ListSpwan(WormNames.Brick).Concat(ObjectPool.Instance.ListSpwan(WormNames.BrickItem))
                .Where(b => b.ActiveSelf).Select(BrickNumber.Starting));
        }
        Assert.NotEmpty(shown);
        Assert.All(shown, n => Assert.InRange(n, 1, 5));
        // The spawner climbs 4.5 units a second, so 9 s should raise it by 40.5; the bounds allow
        // half a second either way.
        Assert.InRange(Spawner.Transform.Position.Y, StrikeWormLayout.SpawnerStart + 4.5f * 8.5f, StrikeWormLayout.SpawnerStart + 4.5f * 9.5f);
    }

    [Fact]
    public void Passed_objects_go_back_to_their_pools_and_the_pools_stay_bounded()
    {
        Open(seed: 4);
        // A worm that touches nothing keeps pace with the spawner for a whole minute.
        Ghost();
        for (var second = 0; second < 60; second++)
        {
            Host.Advance(1);
            // The line moves up with the camera, so it is worked out anew each second. One unit of
            // slack is allowed for objects that have just crossed it.
            var cleanLine = Camera.Main!.Transform.Position.Y + StrikeWormLayout.CleanLineY;
            foreach (var pool in WormNames.Pools)
                Assert.All(ObjectPool.Instance!.ListSpwan(pool).Where(o => o.ActiveSelf), o => Assert.True(o.Transform.Position.Y > cleanLine - 1, $"{o.Name} at {o.Transform.Position.Y} below {cleanLine}"));
        }
        // These counts include inactive objects, so they show that returned ones are reused: a
        // minute of rows would otherwise keep growing the lists.
        Assert.InRange(ObjectPool.Instance!.ListSpwan(WormNames.Brick).Count, 1, 40);
        Assert.InRange(ObjectPool.Instance.ListSpwan(WormNames.Wall).Count, 1, 30);
    }

    /// <summary>
    /// Only two tiles serve the whole climb, so they must leapfrog in time. Heights from the bottom
    /// to the top edge are sampled every 0.25 units, and each must lie within half a tile height of
    /// some tile's centre.
    /// </summary>
    [Fact]
    public void The_background_tiles_cover_the_screen_all_the_way_up()
    {
        Open(seed: 4);
        Ghost();
        var tiles = SceneObject.FindAllActive<SpriteRenderer>().Where(r => r.SceneObject.Name.Contains(WormNames.BackGround)).ToList();
        Assert.Equal(2, tiles.Count);
        for (var frame = 0; frame < 60 * 20; frame += 5)
        {
            Host.Step(5);
            var camera = Camera.Main!;
            for (var y = camera.BottomEdgeY; y <= camera.TopEdgeY; y += 0.25f)
                Assert.Contains(tiles, t => MathF.Abs(t.Transform.Position.Y - y) <= StrikeWormLayout.TileHeight / 2);
        }
        // Guards against an empty success: had the camera not climbed, the same two tiles would
        // have covered it throughout.
        Assert.True(Camera.Main!.Transform.Position.Y > 60);
    }

    [Fact]
    public void Segments_follow_the_path_one_spacing_apart()
    {
        OpenQuiet(6);
        Worm.speed = 3;
        var gaps = new List<float>();
        for (var frame = 0; frame < 120; frame++)
        {
            Host.Step();
            Assert.True(Body.positions.Count >= Body.snakeTail.Count + 1);
            var chain = new[] { Worm.Transform.Position }.Concat(Body.snakeTail.Select(s => s.Transform.Position)).ToList();
            // The chain is the head followed by the segments, paired with itself shifted by one,
            // so 5 segments give 5 gaps. The first frames are skipped because the worm starts from
            // a standstill and the tail has yet to spread along the path.
            if (frame > 60) gaps.AddRange(chain.Zip(chain.Skip(1), (a, b) => Vector3.Distance(a, b)));
        }
        Assert.All(gaps, g => Assert.InRange(g, Body.circleDiameter * 0.9f, Body.circleDiameter * 1.1f));
    }

    [Fact]
    public void A_drag_carries_the_worm_sideways_as_far_as_the_pointer_went()
    {
        Open();
        var camera = Camera.Main!;
        var middle = Host.Backend.ScreenSize / 2;
        var x = Worm.Transform.Position.X;
        Host.PointerDown(middle);
        Host.Step();
        for (var frame = 1; frame <= 12; frame++)
        {
            Host.PointerMove(middle + new Vector2(-8 * frame, 0));
            Host.Step();
        }
        Host.Step(3);
        Host.PointerUp(middle + new Vector2(-96, 0));
        // The orthographic size is half the height of the view, so one pixel is 2 * size / screen
        // height in world units. The drag covers 12 frames of 8 pixels, 96 in all, to the left,
        // hence the start minus the end.
        var pointerWorld = 96 * 2 * camera.OrthographicSize / Platform.Screen.Height;
        Assert.InRange(x - Worm.Transform.Position.X, pointerWorld * 0.85f, pointerWorld * 1.15f);
    }

    [Fact]
    public void A_drag_that_crosses_a_button_stops_the_worm_sideways_instead_of_sending_it_into_a_wall()
    {
        Open();
        var pause = MenuController.Instance!.pauseButton!;
        var overPause = Host.ToPointer(Platform.TestHost.CenterOf(pause.GetComponent<RectTransform>()!));
        var middle = Host.Backend.ScreenSize / 2;
        Host.PointerDown(middle);
        Host.Step();
        Host.PointerMove(middle + new Vector2(-40, 0));
        Host.Step();
        Host.PointerMove(overPause);
        Host.Step(10);
        var x = Worm.Transform.Position.X;
        // Only the 40 pixel move to the left may show here. The long jump onto the button must not
        // steer, nor may the earlier sideways motion go on during the ten steps.
        Assert.InRange(x, -0.5f, 0);
        Host.PointerMove(overPause + new Vector2(0, 400));
        Host.Step(5);
        Assert.Equal(x, Worm.Transform.Position.X, 0.01f);
        Host.PointerUp(overPause + new Vector2(0, 400));
    }

    [Fact]
    public void Steering_is_the_pointer_pixel_delta_times_the_factor_and_nothing_over_the_interface()
    {
        Open();
        var middle = Host.Backend.ScreenSize / 2;
        Host.PointerDown(middle);
        Host.Step();
        Host.PointerMove(middle + new Vector2(10, 0));
        Host.Step();
        Assert.Equal(10 * Worm.speedSlowSwipe, Worm.nextPosX, 0.01f);
        // The delta belongs to a single step: with the pointer held still, the next one must bring
        // it back to 0.
        Host.Step();
        Assert.Equal(0, Worm.nextPosX);
        Host.PointerUp(middle + new Vector2(10, 0));

        var pause = MenuController.Instance!.pauseButton!;
        var overPause = Host.ToPointer(Platform.TestHost.CenterOf(pause.GetComponent<RectTransform>()!));
        Host.PointerDown(overPause);
        Host.Step();
        var y = Worm.Transform.Position.Y;
        Host.PointerMove(overPause + new Vector2(4, 0));
        Host.Step(5);
        // Height is what is checked here: while the press rests on the button, the worm does not
        // climb either.
        Assert.Equal(y, Worm.Transform.Position.Y);
    }
}
