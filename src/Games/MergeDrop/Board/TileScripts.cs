using System.Globalization;
using System.Numerics;
using Platform;

/// <summary>
/// A numbered tile: its picture, its number label (first child of its first child) and the fixed set of
/// motions every drop, settle and merge is drawn with. Each motion scales and moves side by side; a new motion
/// of the same kind replaces a running one, whose completion then never runs.
/// </summary>
internal sealed class TileScripts : Component
{
    public const float GrowScale = 1.3f;
    public const float ScaleSpeed = 15;
    public const float SideSpeed = 25;
    public const float HomeSpeed = 20;
    public const float FlightSpeed = 25;
    public const float FlightDelay = 0.02f;

    public int TileNumber;
    public TileScripts? FatchedCardPosObj;
    public SpriteRenderer? picture;

    public TextLabel? Label => Transform.ChildCount > 0 && Transform.GetChild(0).ChildCount > 0
        ? Transform.GetChild(0).GetChild(0).GetComponent<TextLabel>()
        : null;

    public GridTileScripts? Cell => Transform.Parent?.GetComponent<GridTileScripts>();

    /// <summary>Shows <paramref name="number"/> with the given picture (none leaves the tile without one).</summary>
    public void Show(int number, Sprite? face)
    {
        TileNumber = number;
        if (Label is { } label) label.Text = number.ToString(CultureInfo.InvariantCulture);
        if (picture is not null) picture.Sprite = face;
    }

    /// <summary>Slides to its cell's column growing, then home to the cell, then checks for merges there.</summary>
    public void MoveToNextGridPost() => SlideToColumn(MovtToParentTilePos);

    public void MovtToParentTilePos() => GoHome(CheckMyParentToSelf_FatchedFound);

    /// <summary>The same two steps without the merge check at the end.</summary>
    public void MoveToNextGridPos() => SlideToColumn(MovtToParentTilePo);

    public void MovtToParentTilePo() => GoHome(null);

    /// <summary>Flies into <see cref="FatchedCardPosObj"/>, then hands the merge to the controller.</summary>
    public void MoveToFatchedPos()
    {
        if (FatchedCardPosObj is not { } into) return;
        ScaleTo(1);
        var at = into.Transform.Position;
        Transform.TweenMove(new Vector2(at.X, at.Y), FlightSpeed).SetSpeedBased().SetDelay(FlightDelay)
            .SetEase(Ease.InOutQuad).SetExclusive().OnComplete(DestorySelfAndInitNext);
    }

    public void FlyInto(TileScripts destination)
    {
        FatchedCardPosObj = destination;
        MoveToFatchedPos();
    }

    public void CheckMyParentToSelf_FatchedFound()
    {
        if (Cell is not { } cell || GamePlayManager.GM_Instance is not { } game) return;
        if (!cell.CheckAroundNeighbout_ToGetFatchedCard()) game.GameOverChecked();
    }

    public void DestorySelfAndInitNext()
    {
        if (GamePlayManager.GM_Instance is { } game && FatchedCardPosObj is { } into)
            game.StartRoutine(game.SetNewTile_NumberAfterMerged(into, this));
    }

    private void SlideToColumn(Action then)
    {
        if (Transform.Parent is not { } cell) return;
        ScaleTo(GrowScale);
        Transform.TweenMoveX(cell.Position.X, SideSpeed).SetSpeedBased().SetEase(Ease.InOutQuad).SetExclusive().OnComplete(then);
    }

    private void GoHome(Action? then)
    {
        if (Transform.Parent is not { } cell) return;
        ScaleTo(1);
        var at = cell.Position;
        Transform.TweenMove(new Vector2(at.X, at.Y), HomeSpeed).SetSpeedBased().SetEase(Ease.InOutQuad).SetExclusive().OnComplete(then);
    }

    private void ScaleTo(float scale) =>
        Transform.TweenScaleXY(scale, ScaleSpeed).SetSpeedBased().SetEase(Ease.OutExpo).SetExclusive();
}
