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
        numPiecesToWin = field.numPiecesToWin;
        for (var x = 0; x < numColumns; x++)
            for (var y = 0; y < numRows; y++)
            {
                var frame = SceneObject.Instantiate(pieceField, fieldObject.Transform);
                frame.SetActive(true);
                frame.Transform.Position = new Vector3(x, -y, -1);
            }
        if (boardPlate is not null) BuildPlate();
        isLoading = false;
        gameOver = false;
        if (Camera.Main is { } camera)
        {
            camera.OrthographicSize = numRows + 2;
            camera.Transform.Position = new Vector3((numColumns - 1) * 0.5f, -(numRows - 1) * 0.5f, camera.Transform.Position.Z);
        }
    }

    /// <summary>The deep-shaded rounded plate behind the discs, seen through the frames' holes.</summary>
    private void BuildPlate()
    {
        var plate = new SceneObject("Plate", fieldObject!.Transform).AddComponent<SpriteRenderer>();
        plate.Sprite = boardPlate;
        plate.SortingOrder = ConnectFourArt.PlateOrder;
        plate.Transform.Position = new Vector3((numColumns - 1) * 0.5f, -(numRows - 1) * 0.5f, 0);
    }
}
