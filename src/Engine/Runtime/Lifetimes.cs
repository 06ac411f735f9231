namespace Gamehub.Engine.Runtime;

public static class Lifetimes
{
    /// <summary>The object itself, or null when it has been destroyed.</summary>
    public static T? IfAlive<T>(this T? subject) where T : EngineObject => subject is { IsAlive: true } ? subject : null;

    /// <summary>Lets a task run on unawaited. Its failure is logged; its cancellation is not a failure.</summary>
    public static void Forget(this Task task, object? context = null)
    {
        if (!task.IsCompletedSuccessfully)
            _ = Observe(task, context);
    }

    private static async Task Observe(Task task, object? context)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
        }
        catch (Exception error)
        {
            Log.Exception(error, context);
        }
    }
}
