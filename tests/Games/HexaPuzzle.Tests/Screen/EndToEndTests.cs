/*
 * Plays from the menu through world selection into the game by tapping named widgets, so scene
 * changes, dialogs and progress are exercised together. StepUntil waits with a time limit wherever
 * a scene or level has to load.
 */
using GameAdd_HexaPuzzle;
using Platform;
using Shell;

namespace Games.Tests.HexaPuzzle;

public sealed class EndToEndTests : HexaFixture
{
    [Fact]
    public void From_the_menu_world_one_is_played_through_to_level_two()
    {
        LaunchFromMenu();
        Host.Advance(0.5);
        var worlds = SceneObject.FindAllActive<ButtonWorld>().OrderBy(b => b.Transform.GetSiblingIndex()).ToList();
        Assert.Equal(Const.WORLD_NAME, worlds.Select(b => b.SceneObject.Name));
        Assert.Equal([1, 2, 3, 4], worlds.Select(b => b.world));

        TapWidget("Beginner");
        // The scene name alone is not enough: the controller must exist too, since later lines
        // read it through Controller.
        StepUntil(() => Scenes.ActiveSceneName == HexaSceneNames.Main && MainController.instance is not null, 3);
        Host.Advance(1);
        Assert.Equal("Level 1", Controller.levelText.Value);
        PlaceNeeded();
        WaitForDialog(DialogIndex.DialogEnd);
        TapWidget("Next");
        // The property pattern is also false while no controller exists, so waiting across the
        // reload is harmless.
        StepUntil(() => MainController.instance is { level: 2 }, 6);
        Host.Advance(1);
        Assert.Equal("Level 2", Controller.levelText.Value);
        var piece = Region.pieces.First(p => !p.model.isExtra);
        DragTo(piece, piece.model.center);
        Settle();
        Assert.Equal(PieceStatus.OnBoard, piece.status);
        Assert.Empty(Errors);
    }

    [Fact]
    public void The_third_world_button_opens_world_three()
    {
        LaunchFromMenu();
        TapWidget("Master");
        StepUntil(() => MainController.instance is not null, 3);
        Host.Advance(1);
        Assert.Equal(3, Controller.world);
    }
}
