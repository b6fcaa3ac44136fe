using Platform;

namespace Mini_AnimalConnect;

/// <summary>One tile: its cell, its picture index, the picture the selection tint goes on, and its tap.</summary>
public sealed class Item : Component, IPointerDownHandler
{
    public int row;
    public int column;
    public int value;
    /// <summary>The tile's picture child, which the selection tint colours.</summary>
    public SpriteRenderer? itemBackground;
    public GameController? gameController;
    public Board? board;

    public Position Cell => new(row, column);

    protected override void Awake()
    {
        if (SceneObject.Find(GameController.ObjectName) is not { } host) return;
        gameController = host.GetComponent<GameController>();
        board = host.GetComponent<Board>();
    }

    public void Tint(Color color)
    {
        if (itemBackground is not null) itemBackground.Color = color;
    }

    public void OnPointerDown(PointerEventData eventData) => gameController?.OnItemPressed(this);
}
