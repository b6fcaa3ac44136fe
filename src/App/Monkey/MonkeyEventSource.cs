using System.Numerics;

namespace App.Monkey;

/// <summary>
/// A repeatable stream of random events for a screen: the same seed and the same screens give the same events.
/// Half the taps aim at a widget the player could press, so dialogs and menus are reached, not just bare screen.
/// </summary>
public sealed class MonkeyEventSource
{
    public const float MinScreenSide = 160, MaxScreenSide = 2560;

    private readonly Random random;

    public MonkeyEventSource(int seed) => random = new Random(seed);

    /// <param name="screen">The screen's size in pixels.</param>
    /// <param name="targets">What can be pressed now, with its centre in renderer pixels.</param>
    public MonkeyEvent Next(Vector2 screen, IReadOnlyList<MonkeyTarget> targets)
    {
        var roll = random.Next(100);
        return roll switch
        {
            < 20 when targets.Count > 0 => Aimed(targets[random.Next(targets.Count)]),
            < 36 => new TapEvent(Anywhere(screen), null),
            < 44 => new LongPressEvent(Anywhere(screen), random.Next(30, 121)),
            < 60 => new DragEvent(Anywhere(screen), Anywhere(screen), random.Next(1, 41)),
            < 67 => new TwoFingerEvent(Anywhere(screen), Anywhere(screen), Offset(screen), random.Next(1, 31)),
            < 74 => new EscapeEvent(),
            < 78 => new ResizeEvent(new Vector2(Side(), Side())),
            < 81 => new BackgroundEvent(random.Next(2) == 0, random.Next(1, 61)),
            < 86 => new TimeScaleEvent(random.Next(3) switch { 0 => 0f, 1 => 1f, _ => 2f }),
            _ => new IdleEvent(random.Next(1, 91)),
        };
    }

    private TapEvent Aimed(MonkeyTarget target) => new(target.Point, target.Name);

    private Vector2 Anywhere(Vector2 screen) => new(random.NextSingle() * screen.X, random.NextSingle() * screen.Y);

    private Vector2 Offset(Vector2 screen) => new((random.NextSingle() - 0.5f) * screen.X / 2, (random.NextSingle() - 0.5f) * screen.Y / 2);

    private float Side() => MathF.Round(MinScreenSide + random.NextSingle() * (MaxScreenSide - MinScreenSide));
}

/// <summary>Something pressable on screen: its object's name and its centre in renderer pixels (y down).</summary>
public readonly record struct MonkeyTarget(string Name, Vector2 Point);
