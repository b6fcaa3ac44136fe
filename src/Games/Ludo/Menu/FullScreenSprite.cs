using System.Numerics;
using Platform;

namespace MiniGame_Ludo;

/// <summary>Scales a background sprite so it covers the whole view, whatever the screen's shape.</summary>
public sealed class FullScreenSprite : Component
{
    protected override void Start() => ScaleToMatchScreen();

    public void ScaleToMatchScreen()
    {
        if (GetComponent<SpriteRenderer>() is not { Sprite: { } sprite } || Camera.Main is not { } camera) return;
        Transform.LocalScale = Vector3.One;
        var height = 2 * camera.OrthographicSize;
        var width = height * camera.Aspect;
        var size = sprite.WorldSize;
        var factor = MathF.Max(width / size.X, height / size.Y);
        Transform.LocalScale = new Vector3(factor, factor, factor);
    }
}
