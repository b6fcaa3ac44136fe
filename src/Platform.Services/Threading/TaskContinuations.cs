namespace Platform.Services;

/// <summary>Continuations of a client's asynchronous calls, run on the engine's main thread.</summary>
public static class TaskContinuations
{
    /// <summary>Posts <paramref name="continuation"/> to the main thread once the task has ended in any way.</summary>
    public static void ContinueOnMainThread(this Task task, Action<Task> continuation)
    {
        ArgumentNullException.ThrowIfNull(continuation);
        task.ContinueWith(t => MainThread.Post(() => continuation(t)), CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }

    public static void ContinueOnMainThread<T>(this Task<T> task, Action<Task<T>> continuation)
    {
        ArgumentNullException.ThrowIfNull(continuation);
        task.ContinueWith(t => MainThread.Post(() => continuation(t)), CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }
}
