/*
 * Lays out the tile game's screen canvas and connects it to the controller. Build makes the
 * canvas, hands its scaler and level label to the GameMgr it is given, then calls Tool for each
 * button with the controller method a tap should run. Tool and Picture keep no state: the result
 * is the canvas objects and the two fields set on the controller. The controller must exist first,
 * so the scene builder calls Build after creating it.
 */
using System.Numerics;
using Platform;
using Shell.Style;

namespace Pelmora;

/// <summary>The game canvas: the level label at the top and the three rewarded tool buttons under the tray.</summary>
internal static class TileMatchHud
{
    public const string CanvasName = "TileMatchCanvas";
    private const float ButtonSize = 130;
    private const float ButtonsY = 270;
    /// <summary>
    /// Distance between button centres: 130 wide buttons leave 130 free between them, and the 240
    /// wide captions still clear each other by 20.
    /// </summary>
    private const float ButtonGap = 260;

    public static void Build(GameMgr game)
    {
        var canvas = Ui.Canvas(CanvasName, null, 0);
        game.canvasSc = canvas.GetComponent<CanvasScaler>();
        var label = Ui.Label(canvas.Transform, "LevelTxt", GameMgr.LevelCaption + 1, FontSizes.Heading, Palette.Ink);
        label.RaycastTarget = false;
        Ui.Place(label.RectTransform, new Vector2(0.5f, 1), new Vector2(700, 110), new Vector2(0, -90));
        game.LevelTxt = label;
        Tool(canvas.Transform, "BtnShuffle", "Shuffle", TileMatchArt.ShuffleIcon("tile shuffle icon"), Palette.Accent, -ButtonGap, game.ShuffleTile);
        Tool(canvas.Transform, "BtnHint", "Hint", TileMatchArt.HintIcon("tile hint icon"), Palette.Positive, 0, game.HintTile);
        Tool(canvas.Transform, "BtnUndo", "Undo", TileMatchArt.UndoIcon("tile undo icon"), Palette.Warning, ButtonGap, game.TileBack);
    }

    /// <summary>A round tool button with its icon, a caption beneath and a small play mark: it costs a rewarded video.</summary>
    private static void Tool(Transform canvas, string name, string caption, Sprite icon, Color color, float x, Action onClick)
    {
        var button = Ui.RoundButton(canvas, name, "", color, ButtonSize);
        Ui.Place(button.RectTransform, new Vector2(0.5f, 0), new Vector2(ButtonSize), new Vector2(x, ButtonsY));
        // Icon and tag hang on the button's face, the caption on the button itself. The face must
        // exist, as a missing target graphic would throw here.
        var face = button.TargetGraphic!.Transform;
        Picture(face, "Icon", icon, Palette.OnAccent, new Vector2(ButtonSize * 0.55f), Vector2.Zero);
        var tag = Ui.Panel(face, "AdTag", Palette.Danger, 22);
        Ui.Place(tag.Rect, new Vector2(1, 1), new Vector2(52, 44), new Vector2(-20, -20));
        Picture(tag.Face.Transform, "Play", IconSprites.Play("tile ad"), Palette.OnAccent, new Vector2(28), Vector2.Zero);
        var text = Ui.Label(button.Transform, "Caption", caption, FontSizes.Caption, Palette.InkSoft);
        text.RaycastTarget = false;
        Ui.Place(text.RectTransform, new Vector2(0.5f, 0), new Vector2(240, 50), new Vector2(0, -28));
        button.OnClick.AddListener(onClick);
    }

    private static void Picture(Transform parent, string name, Sprite sprite, Color color, Vector2 size, Vector2 position)
    {
        var image = new SceneObject(name, parent).AddComponent<Image>();
        image.Sprite = sprite;
        image.Color = color;
        // Pictures ignore taps, so a press on the icon or play mark reaches the button underneath.
        image.RaycastTarget = false;
        Ui.Place(image.RectTransform, new Vector2(0.5f, 0.5f), size, position);
    }
}
