using Ninefold.Cloud.Wire;

namespace Ninefold.Cloud.Transport;

/// <summary>What requests and listeners both need to hand a result back.</summary>
internal static class TransportExtensions
{
    /// <summary>Runs the action on the context, or right here when there is none.</summary>
    public static void Run(this SynchronizationContext? context, Action action)
    {
        if (context is null)
        {
            // A task keeps the fault of a callback to itself, so that other callers still get their answers.
            new Task(action).RunSynchronously(TaskScheduler.Default);
        }
        else
        {
            context.Post(_ => action(), null);
        }
    }

    public static string LastKey(this Operation operation) =>
        operation.Target[(operation.Target.LastIndexOf('/') + 1)..];
}
