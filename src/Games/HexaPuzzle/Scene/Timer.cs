using System.Collections;
using Platform;

namespace GameAdd_HexaPuzzle;

/// <summary>Runs a task once after a delay of game time, on a routine of a component: it dies with the component.</summary>
public static class Timer
{
    public delegate void Task();

    public static void Schedule(Component component, float delay, Task task) => component.StartRoutine(Run(delay, task));

    private static IEnumerator Run(float delay, Task task)
    {
        yield return new WaitForSeconds(delay);
        task();
    }
}
