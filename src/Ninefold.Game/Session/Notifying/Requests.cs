using Microsoft.Extensions.Logging;

namespace Ninefold.Game.Session;

/// <summary>The three ways to wait for the cloud, each of which knows what a failure means.</summary>
public sealed class Requests(Scheduler scheduler, Notices notices, ILogger log)
{
    /// <summary>What the log says of a failed request that has no words of its own.</summary>
    public const string CloudFailure = "A cloud request failed: ";

    private const float RetrySeconds = 10;

    private int running;

    /// <summary>While true, the screens are covered by a spinner and take no input.</summary>
    public bool IsBusy => running > 0;

    /// <summary>
    /// Runs what the player asked for under the busy cover. A cloud failure shows <paramref name="failure"/>, or the
    /// general error, and answers false.
    /// </summary>
    public async Task<bool> Run(Func<Task> action, string failure = Notices.GeneralError)
    {
        running++;
        try
        {
            if (await Try(action)) return true;
            notices.Show(failure);
            return false;
        }
        finally
        {
            running--;
        }
    }

    /// <summary>
    /// Repeats a request until it is answered, for answers that a reward depends on. A refusal would only be given
    /// again, so it fails the request instead.
    /// </summary>
    public async Task<T> Insist<T>(Func<Task<T>> request, string failure = CloudFailure)
    {
        while (true)
        {
            try
            {
                return await request();
            }
            catch (CloudException fault) when (fault.IsTransient || fault.Error == CloudError.Maintenance)
            {
                log.LogWarning("{Failure}{Reason}", failure, fault.GetBaseException().Message);
            }

            await scheduler.Wait(RetrySeconds);
        }
    }

    /// <summary>Lets work go on unseen; a cloud failure is only logged.</summary>
    public void Send(Task work) => scheduler.Run(Try(() => work));

    /// <summary>Answers false, and logs <paramref name="failure"/> and why, when the cloud fails.</summary>
    public async Task<bool> Try(Func<Task> action, string failure = CloudFailure)
    {
        try
        {
            await action();
            return true;
        }
        catch (CloudException fault)
        {
            log.LogWarning("{Failure}{Reason}", failure, fault.GetBaseException().Message);
            return false;
        }
    }
}
