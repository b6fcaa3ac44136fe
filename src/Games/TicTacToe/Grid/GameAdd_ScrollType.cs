/*
 * Lets the player pick a board size by arrow, by number or by dragging. All three ways end in
 * OnChoosePage, which stores the board type, updates caption and arrows, enlarges the page and
 * slides it into place. CarouselPage supplies the page rules, and the GameAdd_ScrollTypeData found
 * in Awake supplies widths, timing and controls. OnBeginDrag must store the start point before
 * OnEndDrag can tell the drag's direction.
 */
using System.Numerics;
using Platform;

namespace GameAdd_TicTacToe;

/// <summary>The board-size carousel: one page per board type, the chosen page enlarged, snapping to a page after a drag.</summary>
public sealed class GameAdd_ScrollType : ScrollRect
{
    public const float EnlargedScale = 1.2f;

    public TypeBoard _boardGameType = TypeBoard.Line_3;
    private Transform? _previousTranBoard;
    private GameAdd_ScrollTypeData? _data;
    private Vector3 _point;

    public Transform? EnlargedPage => _previousTranBoard;

    protected override void Awake()
    {
        _data = GetComponent<GameAdd_ScrollTypeData>();
        // Page 0 counts as enlarged from the start but is not scaled here, so choosing it first
        // leaves its scale as the scene set it.
        if (Content is not null && Content.Transform.ChildCount > 0) _previousTranBoard = Content.Transform.GetChild(0);
    }

    /// <summary>
    /// A step past either end is clamped: -1 from the 3x3 page stays on page 0.
    /// </summary>
    public void OnChangeType(int changeType, Action<TypeBoard>? callback) => Choose((int)_boardGameType + changeType, callback);

    public void OnChangeTypeNumber(int changeType, Action<TypeBoard>? callback) => Choose(changeType, callback);

    public override void OnBeginDrag(PointerEventData eventData)
    {
        base.OnBeginDrag(eventData);
        _point = new Vector3(eventData.Position, 0);
    }

    public override void OnEndDrag(PointerEventData eventData)
    {
        base.OnEndDrag(eventData);
        if (Content is null || _data is null) return;
        // With width 1080 and the content at -1300, the ratio is about -1.2: a drag to the left
        // settles on page 2, one to the right on page 1.
        var k = CarouselPage.SnapIndex(Content.AnchoredPosition.X, _data.width, _data.rangeAllStep, eventData.Position.X > _point.X);
        if (k is { } page) OnChoosePage(page);
    }

    /// <summary>Still while the start panel is scaled away.</summary>
    protected override void LateUpdate()
    {
        if (Transform.LossyScale.Length() >= 0.1f) base.LateUpdate();
    }

    /// <summary>
    /// The callback receives the type after clamping, which may be the one already chosen. A drag
    /// does not come through here and so calls no callback.
    /// </summary>
    private void Choose(int typeValue, Action<TypeBoard>? callback)
    {
        OnChoosePage(CarouselPage.IndexOf(typeValue, PageCount));
        callback?.Invoke(_boardGameType);
    }

    private int PageCount => Content?.Transform.ChildCount ?? CarouselPage.PageCount;

    private void OnChoosePage(int k)
    {
        var page = CarouselPage.For(k);
        _boardGameType = page.Type;
        if (_data is not null)
        {
            _data.TypePlay = page.Caption;
            if (_data._btnLeft.Alive()) _data._btnLeft.Interactable = page.LeftUsable;
            if (_data._btnRight.Alive()) _data._btnRight.Interactable = page.RightUsable;
        }
        var time = _data?.timeLerpPosition ?? 0.15f;
        if (Content is not null && k < Content.Transform.ChildCount)
        {
            var chosen = Content.Transform.GetChild(k);
            // Choosing the same page again must skip the scaling, or the page would be told to
            // grow and shrink at once.
            if (chosen != _previousTranBoard)
            {
                chosen.TweenScale(EnlargedScale, time);
                _previousTranBoard?.TweenScale(1, time);
                _previousTranBoard = chosen;
            }
        }
        // Page k lies k widths to the left, so page 2 at width 1080 slides to -2160.
        Content?.TweenAnchorPositionX(-k * (_data?.width ?? 1080), time);
        // Ends the speed left over from a drag, which would otherwise pull against the slide.
        StopMovement();
    }
}
