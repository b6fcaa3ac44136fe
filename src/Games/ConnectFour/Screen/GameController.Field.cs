/*
 * Builds the visible grid and its Field model together, as OnStartGame's first step. Column x and
 * row y sit at world (x, -y), one unit per cell, and dropPiece uses the same mapping to land a
 * disc at (column, -row). Frames, plate, shade and landed discs all hang under the "Field" object,
 * so destroying it clears the previous board.
 */
using System.Numerics;
using Platform;

namespace ConnectFour;

public sealed partial class GameController
{
    /// <summary>A fresh empty grid of cell frames under a new "Field", with the camera fitted on it.</summary>
    private void BuildField()
    {
        isLoading = true;
        if (SceneObject.Find("Field") is { } old) SceneObject.DestroyImmediate(old);
        fieldObject = new SceneObject("Field");
        field = new Field(numColumns, numRows, numPiecesToWin, allowDiagonally);
        // Read back from the model, so the controller holds the same winning length that the field
        // works with.
        numPiecesToWin = field.numPiecesToWin;
        for (var x = 0; x < numColumns; x++)
            for (var y = 0; y < numRows; y++)
            {
                var frame = SceneObject.Instantiate(pieceField, fieldObject.Transform);
                frame.SetActive(true);
                frame.Transform.Position = new Vector3(x, -y, -1);
            }
        if (plateEdge is not null && plateShade is not null) BuildPlate();
        isLoading = false;
        gameOver = false;
        if (Camera.Main is { } camera)
        {
            // With 7 columns and 6 rows the size is 8 and the centre is (3, -2.5); the camera
            // keeps its own Z.
            camera.OrthographicSize = numRows + 2;
            camera.Transform.Position = new Vector3((numColumns - 1) * 0.5f, -(numRows - 1) * 0.5f, camera.Transform.Position.Z);
        }
    }

    /// <summary>The rounded plate a quarter cell wider than the grid, and the deep shade behind the discs.</summary>
    private void BuildPlate()
    {
        var middle = new Vector3((numColumns - 1) * 0.5f, -(numRows - 1) * 0.5f, 0);
        // Seven cells centred on 0 to 6 span -0.5 to 6.5, and the plate's 7.5 spans -0.75 to 6.75.
        Stretched("Plate", plateEdge!, new Vector2(numColumns + 0.5f, numRows + 0.5f), ConnectFourArt.PlateOrder, middle);
        Stretched("Shade", plateShade!, new Vector2(numColumns, numRows), ConnectFourArt.ShadeOrder, middle);
    }

    private void Stretched(string name, Sprite sprite, Vector2 size, int order, Vector3 position)
    {
        var renderer = new SceneObject(name, fieldObject!.Transform).AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.DrawMode = SpriteDrawMode.Sliced;
        renderer.Size = size;
        renderer.SortingOrder = order;
        renderer.Transform.Position = position;
    }
}
