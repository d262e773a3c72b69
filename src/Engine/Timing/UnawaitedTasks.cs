namespace Quorvane.Engine.Timing;

/// <summary>For tasks that nobody awaits.</summary>
public static class UnawaitedTasks
{
    /// <summary>Lets the task run on by itself; if it fails, the exception is logged.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
