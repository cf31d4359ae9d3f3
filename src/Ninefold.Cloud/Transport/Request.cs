using System.Diagnostics;
using Ninefold.Cloud.Wire;

namespace Ninefold.Cloud.Transport;

/// <summary>An operation on its way, and the task that waits for its reply.</summary>
internal sealed class Request
{
    private readonly long madeAt = Stopwatch.GetTimestamp();
    private readonly SynchronizationContext? context = SynchronizationContext.Current;
    private readonly TaskCompletionSource<Snapshot> answer;
    private readonly Action<Reply>? onSuccess;

    public Request(Operation operation, Action<Reply>? onSuccess = null)
    {
        Operation = operation;
        Weight = operation.Weight;
        this.onSuccess = onSuccess;

        // Completing inline means that whatever awaits on a context has been posted before the client turns idle.
        var inline = context is not null && operation.Kind != OperationKind.Ping;
        answer = new(inline ? TaskCreationOptions.None : TaskCreationOptions.RunContinuationsAsynchronously);
    }

    public Operation Operation { get; }

    public long Weight { get; }

    public Task<Snapshot> Answer => answer.Task;

    public TimeSpan Age => Stopwatch.GetElapsedTime(madeAt);

    /// <summary>Whether it must reach the server even after its caller has stopped waiting.</summary>
    public bool MustArrive => Operation.Kind
        is OperationKind.Write or OperationKind.Listen or OperationKind.Unlisten or OperationKind.SignOut;

    public bool IsAbandoned => !MustArrive && Answer.IsCompleted;

    public void Complete(Reply reply, Action<Operation, CloudException> onRefused)
    {
        if (reply.ToFailure() is { } failure)
        {
            context.Run(() => onRefused(Operation, failure));
            Fail(failure);
        }
        else if (!IsAbandoned)
        {
            onSuccess?.Invoke(reply);
            var key = Operation.Kind == OperationKind.Call ? "" : Operation.LastKey();
            answer.TrySetResult((reply.Value ?? Snapshot.Empty).Named(key));
        }
    }

    public void Fail(CloudException failure)
    {
        // Most writes are never awaited; reading the exception keeps it from being reported as unobserved.
        answer.TrySetException(failure);
        _ = Answer.Exception;
    }
}
