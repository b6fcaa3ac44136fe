using System.Numerics;

namespace Platform.Raylib;

/// <summary>
/// Turns the window's events into the engine's frame reports without losing one: each finger and each key
/// changes at most once a frame, and changes that came faster wait, in order, for the following frames.
/// So a press and release between two frames are down in one frame and up in the next (a button's down and
/// up handlers both run and a tap lands once), and a press that moved and lifted before any frame saw it is
/// a tap at the press point.
/// </summary>
internal sealed class WindowInputTranslator
{
    private sealed class Finger
    {
        public readonly Queue<(bool Down, Vector2 Position)> Pending = new();
        /// <summary>As the engine was last told.</summary>
        public bool Down;
        /// <summary>Where the finger is now, for the frames after its changes have all been reported.</summary>
        public Vector2 Position;
        /// <summary>The point of a queued press whose release has not come yet.</summary>
        public Vector2? OpenPress;
    }

    private readonly SortedDictionary<int, Finger> fingers = new();
    private readonly Dictionary<Key, Queue<bool>> keyChanges = new();
    private readonly HashSet<Key> keysHeld = new();

    public void Translate(WindowReading reading, Letterbox letterbox, InputSnapshot into)
    {
        into.Clear();
        foreach (var e in reading.Events) Take(e);
        ReportFingers(into, letterbox);
        ReportKeys(into);
        into.ScrollDelta = reading.Scroll;
        into.HoverPosition = reading.Hover is { } hover ? letterbox.ToLogical(hover) : null;
    }

    private void Take(WindowEvent e)
    {
        switch (e.Kind)
        {
            case WindowEventKind.PointerDown:
                var pressed = FingerOf(e.Finger);
                pressed.Pending.Enqueue((true, e.Position));
                pressed.OpenPress = e.Position;
                pressed.Position = e.Position;
                break;
            case WindowEventKind.PointerMove:
                if (fingers.TryGetValue(e.Finger, out var moved)) moved.Position = e.Position;
                break;
            case WindowEventKind.PointerUp:
                if (!fingers.TryGetValue(e.Finger, out var lifted)) break;
                // The engine never saw this press move, so its release stays where it went down.
                lifted.Pending.Enqueue((false, lifted.OpenPress ?? e.Position));
                lifted.OpenPress = null;
                lifted.Position = e.Position;
                break;
            case WindowEventKind.KeyDown or WindowEventKind.KeyUp:
                if (!keyChanges.TryGetValue(e.Key, out var changes)) keyChanges[e.Key] = changes = new Queue<bool>();
                changes.Enqueue(e.Kind == WindowEventKind.KeyDown);
                break;
        }
    }

    private Finger FingerOf(int id)
    {
        if (!fingers.TryGetValue(id, out var finger)) fingers[id] = finger = new Finger();
        return finger;
    }

    private void ReportFingers(InputSnapshot into, Letterbox letterbox)
    {
        foreach (var (id, finger) in fingers.ToArray())
        {
            var position = finger.Position;
            if (finger.Pending.TryDequeue(out var change))
            {
                finger.Down = change.Down;
                position = change.Position;
                if (finger.Pending.Count == 0 && change.Down) finger.OpenPress = null;
            }
            else if (!finger.Down)
            {
                fingers.Remove(id);
                continue;
            }
            into.Touches.Add(new RawTouch(id, letterbox.ToLogical(position), finger.Down));
        }
    }

    private void ReportKeys(InputSnapshot into)
    {
        foreach (var (key, changes) in keyChanges.ToArray())
        {
            if (!changes.TryDequeue(out var down))
            {
                keyChanges.Remove(key);
                continue;
            }
            if (down)
            {
                keysHeld.Add(key);
                into.KeysPressed.Add(key);
            }
            else
            {
                keysHeld.Remove(key);
            }
        }
        into.KeysDown.UnionWith(keysHeld);
    }
}
