using Platform;

namespace MiniGame_Snooker;

/// <summary>Swaps every sprite on the table for its sharper drawing, where one is packaged.</summary>
public sealed class ChangeQuality : Component
{
    public const string Sharp = "HD";

    /// <summary>The name up to the first "@" (all of it when there is none), then "@" and the suffix.</summary>
    public static string QualityName(string name, string suffix)
    {
        var at = name.IndexOf('@');
        return (at < 0 ? name : name[..at]) + "@" + suffix;
    }

    protected override void Start() => SetQuality(Sharp);

    public static void SetQuality(string suffix)
    {
        foreach (var renderer in SceneObject.FindAllActive<SpriteRenderer>())
            if (renderer.Sprite is { } shown && SpriteLibrary.TryGet(QualityName(shown.Name, suffix), out var sharp))
                renderer.Sprite = sharp;
    }
}
