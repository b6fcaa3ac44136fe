using System.Numerics;
using GameAdd_BrickBreak;
using Platform;

namespace GameAdd_StrikeWorm;

/// <summary>Places pool objects by hand, for the developer scenes and the tests.</summary>
internal static class TrackProps
{
    /// <summary>A brick showing <paramref name="number"/>, carrying <paramref name="item"/> when given, at <paramref name="at"/>.</summary>
    public static SceneObject Brick(int number, Vector2 at, string? item = null)
    {
        var brick = ObjectPool.Instance!.Spawn(item is null ? WormNames.Brick : WormNames.BrickItem);
        var spawner = SceneObject.FindFirstActive<SpawnController>();
        if (spawner is not null && brick.GetComponent<SpriteRenderer>() is { } picture) picture.Sprite = spawner.listSpriteBrick[number % 6];
        BrickNumber.Write(brick, number, asName: true);
        if (item is not null)
        {
            var child = brick.Transform.GetChild(1).SceneObject;
            child.Name = item;
            if (spawner is not null && child.GetComponent<SpriteRenderer>() is { } icon)
                icon.Sprite = spawner.listSpriteItem.FirstOrDefault(s => s.Name == item);
        }
        brick.Transform.Position = new Vector3(at, 0);
        return brick;
    }

    /// <summary>A brick straight ahead of the worm's head.</summary>
    public static SceneObject BrickAhead(int number, float ahead = 1.2f, string? item = null)
    {
        var head = Move.Instance!.Transform.Position;
        return Brick(number, new Vector2(head.X, head.Y + ahead), item);
    }

    /// <summary>Stops the spawner so only hand-placed objects stand on the track.</summary>
    public static void QuietTrack()
    {
        var spawner = SceneObject.FindFirstActive<SpawnController>();
        if (spawner is null) return;
        spawner.StopAllRoutines();
        foreach (var pool in WormNames.Pools) ObjectPool.Instance!.clearAll(pool);
    }
}
