/*
 * Checks that painting ahead covers the whole chess screen: what ChessPictures.All lists must be
 * painted, and the sprites its widgets hold must be on that list. The second half gathers sprites
 * from the canvas, the templates and the board's squares, hidden ones included.
 */
using Chess;
using Platform;

namespace Games.Tests.Chess.Screen;

public sealed class ChessPicturesTests : ChessScreenFixture
{
    /// <summary>A picture the start-up does not paint would be painted by the frame that first shows it.</summary>
    [Fact]
    public async Task Every_picture_of_the_screen_is_painted_ahead_from_the_start()
    {
        await ChessPictures.PaintAhead();
        var ahead = ChessPictures.All().ToHashSet();
        Assert.All(ahead, sprite => Assert.True(sprite.IsPainted, sprite.Name));

        var canvas = Manager.PanelHome.Transform.Parent!.SceneObject;
        var templates = Board.SquareObj.Transform.Parent!.SceneObject;
        var shown = new[] { canvas, templates }
            .SelectMany(root => root.GetComponentsInChildren<Image>(includeInactive: true))
            .Concat(Board.ListPieces.SelectMany(s => s.GetComponentsInChildren<Image>(includeInactive: true)))
            .Select(image => image.Sprite).OfType<Sprite>()
            .Concat([Manager.SpriteAi!, Manager.SpritePVP!])
            .Distinct().ToList();
        // Assert.All passes on an empty list, so this keeps the check below from succeeding on
        // nothing.
        Assert.NotEmpty(shown);
        Assert.All(shown, sprite => Assert.Contains(sprite, ahead));
    }
}
