/*
 * Lists the points the monkey may press at this moment, in the coordinates its taps are played in.
 * An open ad or consent form hides everything else; otherwise the interactable widgets come first,
 * then the pointer areas seen by the main camera. MonkeyVisit asks again before each event,
 * because any event can change what is on screen.
 */
using System.Numerics;
using Platform;
using Platform.Services.Panels;

namespace App.Monkey;

/// <summary>The widgets and world pointer areas a player could press right now, in a stable order.</summary>
public static class MonkeyTargets
{
    public static IReadOnlyList<MonkeyTarget> Find() => ServicePanelTargets() is { Count: > 0 } modal ? modal : SceneTargets();

    /// <summary>The buttons of a full-screen ad or consent form, which take all input while they are up.</summary>
    public static IReadOnlyList<MonkeyTarget> ServicePanelTargets()
    {
        var size = ServicePanelLayout.ScreenSize;
        // Order matters: MonkeyVisit taps the first entry while entering a scene, so a consent
        // form is answered with its consent button, not its close button.
        return ServicePanelScreen.Current.Modal switch
        {
            FullScreenAdPanel => [new("ad close", ServicePanelLayout.CloseButton(size).Center)],
            ConsentFormPanel =>
            [
                new("consent", ServicePanelLayout.ConsentButton(size).Center),
                new("consent close", ServicePanelLayout.ConsentCloseButton(size).Center),
            ],
            _ => [],
        };
    }

    private static List<MonkeyTarget> SceneTargets()
    {
        var targets = new List<MonkeyTarget>();
        var screen = Screen.Size;
        foreach (var widget in SceneObject.FindAllActive<Selectable>())
        {
            if (!widget.IsInteractable()) continue;
            var rect = widget.RectTransform;
            Add(targets, widget.SceneObject.Name, rect.LocalToScreenPoint(rect.Rect.Center), screen);
        }
        if (Camera.Main is { } camera)
        {
            foreach (var area in SceneObject.FindAllActive<PointerArea>())
            {
                var at = camera.WorldToScreenPoint(area.Transform.Position);
                Add(targets, area.SceneObject.Name, new Vector2(at.X, at.Y), screen);
            }
        }
        return targets;
    }

    private static void Add(List<MonkeyTarget> targets, string name, Vector2 screenPoint, Vector2 screen)
    {
        // Tested before the range, since every comparison with NaN is false and such a point would
        // pass the next line.
        if (!float.IsFinite(screenPoint.X) || !float.IsFinite(screenPoint.Y)) return;
        // The edges count as inside: on a screen 800 wide, x = 800 is kept and x = 801 is dropped.
        if (screenPoint.X < 0 || screenPoint.Y < 0 || screenPoint.X > screen.X || screenPoint.Y > screen.Y) return;
        targets.Add(new MonkeyTarget(name, Screen.ToRendererPoint(screenPoint)));
    }
}
