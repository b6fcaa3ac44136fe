using System.Numerics;
using Platform;

namespace GameAdd_WaterSort;

/// <summary>Scales the background sprite to cover the camera's whole view, keeping its proportions.</summary>
public sealed class FillScreen : Component
{
    private SpriteRenderer? _renderer;
    private Camera? _camera;

    protected override void Awake()
    {
        _renderer = GetComponent<SpriteRenderer>();
        _camera = Camera.Main;
    }

    protected override void Update()
    {
        if (_renderer?.Sprite is null || _camera is null) return;
        Transform.LocalScale = new Vector3(ScaleFor(_camera.OrthographicSize, Screen.Width, Screen.Height, _renderer.Sprite.WorldSize));
    }

    /// <summary>The uniform scale that makes a sprite of <paramref name="sprite"/> size cover the view.</summary>
    public static float ScaleFor(float orthographicSize, float screenWidth, float screenHeight, Vector2 sprite)
    {
        float h = 2 * orthographicSize;
        float w = h * screenWidth / screenHeight;
        return screenWidth / screenHeight >= sprite.X / sprite.Y ? w / sprite.X : h / sprite.Y;
    }
}
