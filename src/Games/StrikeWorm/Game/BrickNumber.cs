using Platform;

namespace GameAdd_StrikeWorm;

/// <summary>
/// The numbers a brick or pickup carries on its first child: the child's name keeps a brick's starting number,
/// its text the number left (or a pickup's segments).
/// </summary>
public static class BrickNumber
{
    public static string Shown(SceneObject holder) => Label(holder)?.Text ?? "";

    public static int ShownValue(SceneObject holder) => Parse(Shown(holder), holder);

    public static int Starting(SceneObject brick) =>
        Parse(brick.Transform.ChildCount > 0 ? brick.Transform.GetChild(0).SceneObject.Name : "", brick);

    public static void Write(SceneObject holder, int value, bool asName)
    {
        var child = holder.Transform.GetChild(0).SceneObject;
        var text = value.ToString();
        if (asName) child.Name = text;
        if (child.GetComponent<TextLabel>() is { } label) label.Text = text;
    }

    public static void Show(SceneObject holder, int value)
    {
        if (Label(holder) is { } label) label.Text = value.ToString();
    }

    /// <summary>A number that is not whole is a fault of the scene's data: it is logged and counts as 1.</summary>
    public static int Parse(string text, SceneObject holder)
    {
        if (int.TryParse(text, out var value)) return value;
        Log.Error($"{holder.Name}: '{text}' is not a whole number; it counts as 1");
        return 1;
    }

    private static TextLabel? Label(SceneObject holder) =>
        holder.Transform.ChildCount > 0 ? holder.Transform.GetChild(0).SceneObject.GetComponent<TextLabel>() : null;
}
