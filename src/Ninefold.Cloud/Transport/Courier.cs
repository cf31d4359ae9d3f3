using System.Security.Authentication;
using System.Security.Cryptography;
using Ninefold.Cloud.Wire;

namespace Ninefold.Cloud.Transport;

/// <summary>Delivers the outbox batch by batch, reconnecting and resending until each is answered.</summary>
internal sealed class Courier : IDisposable
{
    private const int FirstPauseMilliseconds = 50;
    private const int LongestPauseMilliseconds = 3000;
    private const string SecretLetters = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";
    private const int SecretLength = 32;

    private static readonly Operation Nothing = new(OperationKind.Ping);

    private static readonly Reply SignedOut = new(
        Error: CloudError.SignedOut, Message: "This sign-in has ended. Sign in again.");

    private static readonly Reply Unknown = new(
        Error: CloudError.OutcomeUnknown,
        Message: "The sign-in ended before this was answered. Read to know whether it was done.");

    private readonly CancellationTokenSource stop = new();
    private readonly Task<Uri> server;
    private readonly Func<Uri, Line> dial;
    private readonly Outbox outbox;
    private readonly Listeners listeners;
    private readonly Action<Operation, CloudException> onRefused;
    private readonly Action onCannotStore;
    private Line? line;
    private IReadOnlyList<Request>? tried;
    private long sequence = 1;

    /// <summary>What was drawn for the next renewal secret of a pass, kept until a renewal of it is answered.</summary>
    private (Pass? Of, string Next) drawn;

    public Courier(
        Task<Uri> server,
        TimeSpan timeLimit,
        Outbox outbox,
        Listeners listeners,
        Action<Operation, CloudException> onRefused,
        Action onCannotStore)
    {
        this.onCannotStore = onCannotStore;
        this.outbox = outbox;
        this.listeners = listeners;
        this.onRefused = onRefused;
        this.server = server;
        var token = stop.Token;
        dial = address => new Line(address, timeLimit, outbox.ExpectNews, KeepListening, token);
        _ = Task.Run(() => Run(token), token);
    }

    public Pass? Pass { get; set; }

    public void HangUp()
    {
        if (Interlocked.Exchange(ref line, null) is { } old)
        {
            KeepListening();
            _ = Task.Run(() => old.DisposeAsync().AsTask());
        }
    }

    public void Dispose()
    {
        if (!stop.IsCancellationRequested)
        {
            stop.Cancel();
            stop.Dispose();
        }
    }

    private void KeepListening()
    {
        if (listeners.Subscriptions.Count > 0)
        {
            outbox.ExpectNews();
        }
    }

    private async Task Run(CancellationToken stopped)
    {
        var pause = 0;
        var couldStore = true;
        while (!stopped.IsCancellationRequested)
        {
            try
            {
                await Task.Delay(Random.Shared.Next(pause / 2, pause), stopped);
                var requests = await outbox.Next(stopped);
                var via = line ??= dial(await server.WaitAsync(stopped));
                var answer = await Deliver(via, requests);

                // Nothing of it was done, and the line is sound: the same batch goes again in a while, within the
                // requests' time limit, and the game hears of it once until one is stored.
                if (answer.Replies is [{ Error: CloudError.CannotStore }, ..])
                {
                    if (couldStore) onCannotStore();
                    couldStore = false;
                    pause = Math.Clamp(pause * 2, FirstPauseMilliseconds, LongestPauseMilliseconds);
                    continue;
                }

                Settle(requests, answer);
                (couldStore, pause) = (true, 0);
            }
            catch (Exception failure)
            {
                // However the line failed, the cure is a new one; the outbox tells callers when time is up. A refused
                // certificate will be refused again, so whoever waits hears it at once; writes wait for a mend.
                if (Refused(failure) is { } refusal)
                {
                    outbox.Refuse(refusal);
                }

                HangUp();
                pause = Math.Clamp(pause * 2, FirstPauseMilliseconds, LongestPauseMilliseconds);
            }
        }

        HangUp();
    }

    private static CloudException? Refused(Exception failure)
    {
        for (var cause = failure; cause is not null; cause = cause.InnerException)
        {
            if (cause is AuthenticationException refused)
            {
                return new CloudException(
                    CloudError.UntrustedCertificate, $"The server's certificate was refused. ({refused.Message})");
            }
        }

        return null;
    }

    private async Task<BatchAnswer> Deliver(Line via, IReadOnlyList<Request> requests)
    {
        // A batch sent before may have been carried out, its answer lost on the way.
        var mayHaveRun = ReferenceEquals(requests, tried);
        tried = requests;
        var wasRenewalRefused = false;
        while (true)
        {
            var operations = new Operation[requests.Count];
            for (var index = 0; index < operations.Length; index++)
            {
                // An abandoned request keeps its place, since the server remembers replies by position.
                operations[index] = requests[index].IsAbandoned ? Nothing : requests[index].Operation;
            }

            var token = Pass?.Token;
            var answer = await via.Exchange(new Batch(sequence, token, operations)
            {
                Restore = via.KnowsListeners ? null : listeners.Subscriptions,
            });
            via.KnowsListeners = true;
            if (!answer.TokenExpired)
            {
                return token is null || !answer.Replies.Any(reply => reply.Error == CloudError.NotSignedIn)
                    ? answer
                    : answer with { Replies = Unsigned(answer.Replies, operations, mayHaveRun) };
            }

            // The same secret is asked for until it is answered, so that a renewal whose answer was lost is
            // answered the same when it is sent again, where a new one would end the sign-in as a copied secret.
            var renewing = Pass;
            if (drawn.Next is null || !ReferenceEquals(drawn.Of, renewing))
            {
                drawn = (renewing, RandomNumberGenerator.GetString(SecretLetters, SecretLength));
            }

            var renew = new Operation(OperationKind.Renew)
            {
                Login = new Login(null, renewing?.Renewal) { Next = drawn.Next },
            };
            var renewal = (await via.Exchange(new Batch(sequence, null, [renew]))).Replies[0];
            if (renewal.Pass is { } renewed)
            {
                Pass = renewed;
            }
            else if (wasRenewalRefused || renewal.Error is not (CloudError.NotSignedIn or CloudError.SignedOut))
            {
                throw renewal.ToFailure() ?? new CloudException(CloudError.Internal, "The token was not renewed.");
            }
            else
            {
                // The sign-in ended meanwhile. Its old token still tells the server what became of this batch.
                wasRenewalRefused = true;
            }
        }
    }

    /// <summary>
    /// Where the server no longer knows the token at all, the sign-in is gone: what it was sent may have been
    /// carried out before, and only a read can tell.
    /// </summary>
    private static Reply[] Unsigned(IReadOnlyList<Reply> replies, Operation[] sent, bool mayHaveRun)
    {
        var answered = new Reply[replies.Count];
        for (var index = 0; index < answered.Length; index++)
        {
            answered[index] = replies[index].Error != CloudError.NotSignedIn ? replies[index]
                : mayHaveRun && index < sent.Length && sent[index].IsChange ? Unknown
                : SignedOut;
        }

        return answered;
    }

    private void Settle(IReadOnlyList<Request> requests, BatchAnswer answer)
    {
        sequence++;
        tried = null;
        Complete(requests, answer.Replies, pings: false);
        foreach (var notice in answer.Notices ?? [])
        {
            listeners.Deliver(notice);
        }

        // Last of all, because a ping promises that everything else has been handed over.
        Complete(requests, answer.Replies, pings: true);
        outbox.Finish();
    }

    private void Complete(IReadOnlyList<Request> requests, IReadOnlyList<Reply> replies, bool pings)
    {
        for (var index = 0; index < Math.Min(requests.Count, replies.Count); index++)
        {
            if ((requests[index].Operation.Kind == OperationKind.Ping) == pings)
            {
                requests[index].Complete(replies[index], onRefused);
            }
        }
    }
}
