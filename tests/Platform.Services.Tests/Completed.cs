namespace Platform.Services.Tests;

/// <summary>The result of a task the test has already driven to completion (no waiting).</summary>
public static class Completed
{
    public static T Result<T>(Task<T> task)
    {
        Assert.True(task.IsCompletedSuccessfully, $"task is {task.Status}");
        return task.Result;
    }
}
