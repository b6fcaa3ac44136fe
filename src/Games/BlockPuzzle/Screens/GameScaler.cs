using System.Collections;
using Platform;
using Shell;

namespace GameAdd_BlockPuzzle;

/// <summary>Sizes the camera for phones and tablets, and keeps the tray under the board when the screen turns.</summary>
public sealed class GameScaler : Component
{
    public const float TABLET_ASPECT_RATIO = 1.4f;
    public const float TABLET_HALF_WIDTH = 8.3f;
    public const float HALF_WIDTH = 5.85f;
    public const float BLOCK_SIZE = 1.0f;
    public const float BOARD_TILE_DISTANCE = 3;
    public const float SCALED_BLOCK_TILE_DISTANCE = 1;
    public const float SCALED_BLOCK_SCALE = 0.6f;
    /// <summary>The camera's child the view scale is measured against.</summary>
    private const float ReferenceSize = 9.5f;

    public ScreenOrientation screenOrientation;

    /// <summary>Half the view's height: 11.7 units across on phones, 16.6 on tablets.</summary>
    public static float GetOrthographicSize(float width, float height)
    {
        var a = height / width;
        return a * (a > TABLET_ASPECT_RATIO ? HALF_WIDTH : TABLET_HALF_WIDTH);
    }

    public static float GetOrthographicSize() => GetOrthographicSize(Screen.Width, Screen.Height);

    /// <summary>A distance of <paramref name="pixels"/> screen pixels in world units.</summary>
    public static float ScreenToWorld(float pixels, float width, float height) =>
        pixels / height * GetOrthographicSize(width, height) * 2;

    public static float ScreenToWorld(float pixels) => ScreenToWorld(pixels, Screen.Width, Screen.Height);

    /// <summary>The tray's height: under the board, a fixed distance below the camera's centre.</summary>
    public static float GetBlockY() => (Camera.Main?.Transform.Position.Y ?? 0) - 4 - 0.5f;

    protected override void Start()
    {
        StartRoutine(SetGameScale(0));
        AdMgr.Instance.OnBannerView = true;
    }

    protected override void Update()
    {
        if (Screen.Orientation != screenOrientation) StartRoutine(SetGameScale(0.1f));
    }

    public IEnumerator SetGameScale(float seconds)
    {
        screenOrientation = Screen.Orientation;
        if (seconds > 0) yield return new WaitForSeconds(seconds);
        if (Camera.Main is not { } camera) yield break;
        camera.OrthographicSize = GetOrthographicSize();
        if (camera.Transform.ChildCount > 0)
            camera.Transform.GetChild(0).LocalScale = new System.Numerics.Vector3(camera.OrthographicSize / ReferenceSize);
        foreach (var block in BoardManager.ins?.blocks ?? [])
        {
            if (block is null || !block.IsAlive) continue;
            var p = block.Transform.Position;
            block.Transform.Position = p with { Y = GetBlockY() };
        }
    }
}
