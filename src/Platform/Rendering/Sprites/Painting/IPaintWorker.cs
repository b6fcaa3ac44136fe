namespace Platform;

/// <summary>Where a world paints sprites ahead of drawing them (<see cref="Host.PaintOn"/>).</summary>
public interface IPaintWorker
{
    /// <summary>Runs <paramref name="painting"/> once, later, on any thread; it never throws.</summary>
    void Paint(Action painting);
}
