using Microsoft.AspNetCore.Http;
using Ninefold.Server.Storage;

namespace Ninefold.Server.Connections;

/// <summary>
/// Answers /healthz from its last look at the store while that is recent, so that probes in a loop cost the store one
/// turn in <see cref="ServerOptions.HealthCheckInterval"/>, and those that come meanwhile wait for the same look.
/// </summary>
internal sealed class HealthProbe(IStore store, ServerOptions options)
{
    private readonly Lock gate = new();
    private Task? looking;
    private DateTimeOffset lastWell = DateTimeOffset.MinValue;

    /// <summary>"ok" while the store answers; its failure otherwise.</summary>
    public async Task Answer(HttpContext context)
    {
        try
        {
            await Look();
        }
        catch (CannotStoreException)
        {
            // What a monitor needs to know, without a stack trace in the log for each time it asks.
            context.Response.StatusCode = StatusCodes.Status503ServiceUnavailable;
            await context.Response.Body.WriteAsync("cannot store now"u8.ToArray(), context.RequestAborted);
            return;
        }

        await context.Response.Body.WriteAsync("ok"u8.ToArray(), context.RequestAborted);
    }

    private Task Look()
    {
        lock (gate)
        {
            return options.Time.GetUtcNow() - lastWell < options.HealthCheckInterval
                ? Task.CompletedTask
                : looking ??= LookNow();
        }
    }

    private async Task LookNow()
    {
        // Its task is kept before any of it runs.
        await Task.Yield();
        try
        {
            await store.Run(_ => true);
            lock (gate) lastWell = options.Time.GetUtcNow();
        }
        finally
        {
            lock (gate) looking = null;
        }
    }
}
