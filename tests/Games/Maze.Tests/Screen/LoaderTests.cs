/*
 * Checks what the loader puts in the scene for a level: the named pool groups, sprite and collider
 * sizes, the camera's size and the outcome for a level that cannot be loaded. Most tests open a
 * level through the fixture, which stores its number in the preferences and steps the host once,
 * then compare the pool's children with the map LevelStore returns for the same number. Group also
 * returns parked children, so a test that cares about placed ones looks at ActiveSelf.
 */
using GameAdd_Maze;
using Platform;

namespace Games.Tests.Maze.Screen;

public sealed class LoaderTests : MazeFixture
{
    private static MapLoader Loader => Controller.GetComponent<MapLoader>()!;

    private static IReadOnlyList<Transform> Group(string name) => Loader._mapPool.Transform.Find(name)!.Children;

    [Fact]
    public void Every_piece_casts_the_shadow_named_by_its_last_character_offset_by_the_shadow_distance()
    {
        OpenLevel(5);
        var map = LevelStore.Load(5)!;
        var connects = Group("WallConnects");
        var shadows = Group("Shadows");
        Assert.Equal(map.wallConnects.Select(c => c.type), connects.Select(c => c.SceneObject.Name));
        Assert.Equal(map.wallConnects.Count + map.walls.Count, shadows.Count);
        // The shadow group holds the connects' shadows first, in the connects' order, then one for
        // each wall, so connects.Count is where Take and Skip split it.
        Assert.Equal(connects.Select(c => MazeNames.ShadowOf(c.SceneObject.Name)), shadows.Take(connects.Count).Select(s => s.SceneObject.Name));
        Assert.All(shadows.Skip(connects.Count), s => Assert.Equal("Shadow_W", s.SceneObject.Name));
        Assert.Equal(connects[0].Position + MazeScene.ShadowDistance, shadows[0].Position);
        var wall = Group("Walls")[0];
        Assert.Equal((map.walls[0].width, MazeSizes.WallSpriteHeight), (wall.GetComponent<SpriteRenderer>()!.Size.X, wall.GetComponent<SpriteRenderer>()!.Size.Y));
        Assert.Equal(MazeSizes.WallColliderHeight, wall.GetComponent<BoxCollider2D>()!.Size.Y);
    }

    [Fact]
    public void Replaying_reuses_every_parked_object_and_the_camera_only_ever_widens()
    {
        OpenLevel(26);
        var large = Camera.Main!.OrthographicSize;
        var count = SceneObject.FindAllActive<SpriteRenderer>().Length;
        Assert.True(large > MazeScene.StartCameraSize);
        // The tall maze is fitted by height: 70 % of the view holds it with a unit of margin each side.
        var map = LevelStore.Load(26)!;
        var spanY = map.wallConnects.Max(c => c.postion.y) - map.wallConnects.Min(c => c.postion.y) + 2;
        // Orthographic size is half the view's height, hence the 2: a span of 28 gives 28 / 1.4 =
        // 20.
        Assert.Equal(spanY / (2 * 0.7f), large, 0.01f);

        Controller._currentLevel = 1;
        Controller.OnReplayMiniGame(null);
        Host.Step();
        Assert.Equal("Level 1", Controller._txtLevel.Value);
        Assert.Equal(large, Camera.Main!.OrthographicSize);
        // Level 1 needs fewer walls than level 26 made, so the spare ones stay in the group,
        // switched off.
        Assert.True(Group("Walls").Count(w => w.SceneObject.ActiveSelf) < Group("Walls").Count);

        Controller._currentLevel = 26;
        Controller.OnReplayMiniGame(null);
        Host.Step();
        Assert.Equal(count, SceneObject.FindAllActive<SpriteRenderer>().Length);
        Assert.All(Group("Walls"), w => Assert.True(w.SceneObject.ActiveSelf));
    }

    [Fact]
    public void A_small_level_widens_the_starting_view_to_fit_its_width()
    {
        OpenLevel(1);
        var map = LevelStore.Load(1)!;
        var spanX = map.wallConnects.Max(c => c.postion.x) - map.wallConnects.Min(c => c.postion.x) + 2;
        Assert.Equal(spanX / (2 * Camera.Main!.Aspect), Camera.Main.OrthographicSize, 0.01f);
    }

    [Fact]
    public void A_level_that_cannot_be_read_is_an_error_naming_it_and_is_not_played()
    {
        OpenLevel(2);
        // Cleared by hand, so the later check shows that the failed load did not switch play on.
        Controller.IsPlaying = false;
        Controller.OnPlayLevel(77);
        Host.Step();
        Assert.Contains(Errors, e => e.Contains("maze_77"));
        Assert.False(Controller.IsPlaying);
        Assert.DoesNotContain(Group("Walls"), w => w.SceneObject.ActiveSelf);
    }
}
