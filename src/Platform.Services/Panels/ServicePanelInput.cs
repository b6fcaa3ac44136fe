/*
 * Turns a finger's press and release into a click on the top modal panel, then strips covered
 * input from the shared snapshot before later systems read it. A modal takes everything; without
 * one, only touches over placeholders are removed.
 */
using System.Numerics;

namespace Platform.Services.Panels;

/// <summary>Runs before the engine's input routing: presses the panels' buttons and takes the input they cover.</summary>
internal sealed class ServicePanelInput(ServicePanelScreen screen) : IEngineSystem
{
    private readonly Dictionary<int, Vector2> pressedAt = new();

    public int Order => SystemOrder.Input - 50;

    public void BeforeUpdate(InputSnapshot input)
    {
        var size = ServicePanelLayout.ScreenSize;
        var modal = screen.Modal;
        // Forgets fingers that vanished without a release, or a reused id would keep the old
        // start.
        foreach (var finger in pressedAt.Keys.Where(f => !input.Touches.Exists(t => t.FingerId == f)).ToArray())
            pressedAt.Remove(finger);
        foreach (var touch in input.Touches)
        {
            if (touch.Down)
            {
                // TryAdd keeps the first position while the finger is held or dragged.
                pressedAt.TryAdd(touch.FingerId, touch.Position);
                continue;
            }
            // Remove comes first so the entry goes even when no modal is up.
            if (pressedAt.Remove(touch.FingerId, out var start) && modal is not null) Click(modal, start, touch.Position, size);
        }
        if (modal is not null)
        {
            // Escape does not answer the consent form, yet it is swallowed below.
            if (modal is FullScreenAdPanel ad && input.KeysPressed.Contains(Key.Escape)) ad.Close();
            input.Touches.Clear();
            input.KeysDown.Clear();
            input.KeysPressed.Clear();
            input.ScrollDelta = 0;
            return;
        }
        input.Touches.RemoveAll(t => OnPlaceholder(t.Position, size));
    }

    private static void Click(ServicePanel modal, Vector2 start, Vector2 end, Vector2 size)
    {
        // Both ends must lie on the same button, so sliding off before release cancels the press.
        bool Pressed(RectF button) => button.Contains(start) && button.Contains(end);
        switch (modal)
        {
            case FullScreenAdPanel ad when Pressed(ServicePanelLayout.CloseButton(size)):
                ad.Close();
                break;
            case ConsentFormPanel form when Pressed(ServicePanelLayout.ConsentButton(size)):
                form.Consent();
                break;
            case ConsentFormPanel form when Pressed(ServicePanelLayout.ConsentCloseButton(size)):
                form.Close();
                break;
        }
    }

    private bool OnPlaceholder(Vector2 point, Vector2 size) =>
        screen.Panels.Any(p => p is PlaceholderAdPanel placeholder && ServicePanelLayout.Placeholder(placeholder.Kind, size).Contains(point));
}
