/*
 * Forwards bytes between a client and the server, and can drop the answers or cut the connections
 * on demand. Accept pairs each incoming connection with a new one to Server and starts a Pump for
 * each direction; only the one that carries answers asks Loses whether to drop what it read. Break
 * disposes the sockets queued so far and ends the loss, so connections made afterwards work
 * normally.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Ninefold.Server.Tests.Connections;

/// <summary>A network between client and server that can lose answers and break connections.</summary>
internal sealed class Relay : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentQueue<TcpClient> sockets = new();
    /// <summary>
    /// Volatile, as is the text below, because tests set them while pumps read them on other
    /// threads.
    /// </summary>
    private volatile bool losesAnswers;
    private volatile string? losesFrom;

    public Relay(Uri server)
    {
        // Port 0 lets the system choose, so Address holds the real port only once the listener has
        // started.
        listener.Start();
        Server = server;
        _ = Task.Run(Accept);
    }

    /// <summary>Where new connections go.</summary>
    public Uri Server { get; set; }

    public Uri Address => new($"http://{listener.LocalEndpoint}");

    /// <summary>From now until the next break, requests arrive but answers do not.</summary>
    public void LoseAnswers() => losesAnswers = true;

    /// <summary>Loses answers, as <see cref="LoseAnswers"/> does, from the first that holds this text.</summary>
    public void LoseAnswersFrom(string text) => losesFrom = text;

    public bool IsLosingAnswers => losesAnswers;

    public void Break()
    {
        // Counts once, so that sockets of clients already reconnecting do not prolong the loop.
        // The loss ends only after the disposals, or a late answer could slip through an old
        // connection.
        for (var left = sockets.Count; left > 0 && sockets.TryDequeue(out var socket); left--)
        {
            socket.Dispose();
        }

        (losesAnswers, losesFrom) = (false, null);
    }

    public void Dispose()
    {
        // Stops listening first, so that no client reconnects after the break. The pending accept
        // then throws, which ends the loop in Accept.
        listener.Dispose();
        Break();
    }

    private static async Task Pump(Stream from, Stream to, Func<ReadOnlyMemory<byte>, bool> loses)
    {
        // Disposing the target when the source ends or fails passes the hang-up on to the other
        // side.
        await using (to)
        {
            var buffer = new byte[4096];
            while (await from.ReadAsync(buffer) is > 0 and var count)
            {
                // Lost bytes are still read, and zero bytes are written in their place, so the
                // sender does not notice the loss.
                await to.WriteAsync(buffer.AsMemory(0, loses(buffer.AsMemory(0, count)) ? 0 : count));
            }
        }
    }

    private bool Loses(ReadOnlyMemory<byte> answer)
    {
        // The flag is set before it is returned, so the very chunk that holds the text is lost as
        // well.
        if (losesFrom is { } text && Encoding.UTF8.GetString(answer.Span).Contains(text, StringComparison.Ordinal))
        {
            (losesAnswers, losesFrom) = (true, null);
        }

        return losesAnswers;
    }

    private async Task Accept()
    {
        while (true)
        {
            var near = await listener.AcceptTcpClientAsync();
            var far = new TcpClient(Server.Host, Server.Port);
            near.NoDelay = far.NoDelay = true;
            var (client, upstream) = (near.GetStream(), far.GetStream());
            sockets.Enqueue(near);
            sockets.Enqueue(far);
            _ = Pump(client, upstream, _ => false);
            _ = Pump(upstream, client, Loses);
        }
    }
}
