namespace Coinmill.Engine;

public static class TaskExtensions
{
    /// <summary>Lets a task run on without being awaited; a failure is logged rather than lost.</summary>
    public static void Forget(this Task task)
    {
        if (task.IsCompleted)
        {
            Report(task);
            return;
        }

        task.ContinueWith(Report, CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }

    private static void Report(Task task)
    {
        if (task.Exception is { } failure)
        {
            Log.Exception(failure.InnerExceptions.Count == 1 ? failure.InnerExceptions[0] : failure);
        }
    }
}
