using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Ninefold.Server.Tests.Connections;

/// <summary>A network between client and server that can lose answers and break connections.</summary>
internal sealed class Relay : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentQueue<TcpClient> sockets = new();
    private volatile bool losesAnswers;

    public Relay(Uri server)
    {
        listener.Start();
        Server = server;
        _ = Task.Run(Accept);
    }

    /// <summary>Where new connections go.</summary>
    public Uri Server { get; set; }

    public Uri Address => new($"http://{listener.LocalEndpoint}");

    /// <summary>From now until the next break, requests arrive but answers do not.</summary>
    public void LoseAnswers() => losesAnswers = true;

    public void Break()
    {
        for (var left = sockets.Count; left > 0 && sockets.TryDequeue(out var socket); left--)
        {
            socket.Dispose();
        }

        losesAnswers = false;
    }

    public void Dispose()
    {
        listener.Dispose();
        Break();
    }

    private static async Task Pump(Stream from, Stream to, Func<bool> loses)
    {
        await using (to)
        {
            var buffer = new byte[4096];
            while (await from.ReadAsync(buffer) is > 0 and var count)
            {
                await to.WriteAsync(buffer.AsMemory(0, loses() ? 0 : count));
            }
        }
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
            _ = Pump(client, upstream, () => false);
            _ = Pump(upstream, client, () => losesAnswers);
        }
    }
}
