using Microsoft.Extensions.Logging;

namespace Ninefold.Game.Session;

/// <summary>The three ways to wait for the cloud, each of which knows what a failure means.</summary>
public sealed class Requests(Scheduler scheduler, Notices notices, ILogger log)
{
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

    /// <summary>Repeats a request for as long as the game runs, for answers that a reward depends on.</summary>
    public async Task<T> Insist<T>(Func<Task<T>> request)
    {
        T answer = default!;
        while (!await Try(async () => answer = await request())) await scheduler.Wait(RetrySeconds);
        return answer;
    }

    /// <summary>Lets work go on unseen; a cloud failure is only logged.</summary>
    public void Send(Task work) => scheduler.Run(Try(() => work));

    /// <summary>Answers false, and logs why, when the cloud fails.</summary>
    public async Task<bool> Try(Func<Task> action)
    {
        try
        {
            await action();
            return true;
        }
        catch (CloudException failure)
        {
            log.LogWarning("A cloud request failed: {Reason}", failure.Message);
            return false;
        }
    }
}
