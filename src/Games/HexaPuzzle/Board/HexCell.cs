using System.Numerics;
using Platform;

namespace GameAdd_HexaPuzzle;

/// <summary>One drawn hexagon: a board cell, a stone, a shelf cell, or a cell of a piece, which passes the pointer to its piece.</summary>
public sealed class HexCell : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public enum Type { Background = 0, Normal = 1, Stone = 2 }

    public Type type = Type.Normal;
    public bool hasCover;
    public Vector2 position;
    public Vector2 boardPosition;
    public Piece? piece;
    public SpriteRenderer image = null!;

    public static HexCell Create(string name, Transform parent, Sprite sprite, int order, Vector2 position, Vector3 localPosition, float scale = 1)
    {
        var cell = new SceneObject(name, parent).AddComponent<HexCell>();
        cell.image = cell.SceneObject.AddComponent<SpriteRenderer>();
        cell.image.Sprite = sprite;
        cell.image.SortingOrder = order;
        cell.position = position;
        cell.Transform.LocalPosition = localPosition;
        cell.Transform.LocalScale = new Vector3(scale, scale, 1);
        return cell;
    }

    /// <summary>Lets the pointer reach the piece through this cell.</summary>
    public void TakePointer()
    {
        var area = SceneObject.AddComponent<PointerArea>();
        area.Shape = PointerAreaShape.Circle;
        area.Radius = Tile.EDGE_SIZE;
    }

    public void OnPointerDown(PointerEventData eventData) => piece?.OnPress(eventData.Position);
    public void OnDrag(PointerEventData eventData) => piece?.OnCarry(eventData.Position);
    public void OnPointerUp(PointerEventData eventData) => piece?.OnRelease(eventData.Position);
}
