/*
 * Lets a routine pause on a task: the conversion to Wait polls keepWaiting until the task has
 * completed, and the poll that notices this also logs any failure.
 */
namespace Tarvine.Game;

public sealed partial class RemoteConfigDataModel
{
    /// <summary>Yielded by a routine, it waits for a task and logs why that failed, if it did.</summary>
    public sealed class WaitForTaskCompletion(Task task)
    {
        public bool operationInProgress { get; private set; } = true;

        public bool keepWaiting
        {
            get
            {
                // The flag drops on the first poll after completion, so later reads skip this
                // block and a failure is logged once.
                if (operationInProgress && task.IsCompleted)
                {
                    operationInProgress = false;
                    // A cancelled task has a null Exception and so ends the wait silently; a
                    // failed one is unwrapped from its AggregateException.
                    if (task.Exception?.InnerException is { } error) Report(error);
                }
                return operationInProgress;
            }
        }

        public static implicit operator Wait(WaitForTaskCompletion waiting) => Wait.Until(() => !waiting.keepWaiting);

        static void Report(Exception error)
        {
            if (error is StorageException storage)
            {
                Debugger.Log($"Error Code: {storage.ErrorCode}");
                Debugger.Log($"HTTP Result Code: {storage.HttpResultCode}");
                Debugger.Log($"Recoverable: {storage.IsRecoverable}");
            }
            Debugger.Log(error.ToString());
        }
    }
}
