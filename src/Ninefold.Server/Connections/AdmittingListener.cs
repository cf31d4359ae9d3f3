using System.Net;
using System.Threading.Channels;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;

namespace Ninefold.Server.Connections;

/// <summary>
/// The socket transport, with the doorman at its accept: a socket that it turns away is closed there and then, before
/// the web server queues any work for it, and several accepts run at once, so that a flood of dials drains from the
/// listen queue fast and a player dialling beside it finds room there.
/// </summary>
internal sealed class AdmittingListener(SocketTransportFactory sockets, Doorman doorman)
    : IConnectionListenerFactory, IConnectionListenerFactorySelector
{
    /// <summary>Accepts at once on each listener: one a core, as each is mostly the kernel's and the transport's work.</summary>
    private static readonly int Accepting = Math.Clamp(Environment.ProcessorCount, 1, 8);

    public bool CanBind(EndPoint endpoint) => sockets.CanBind(endpoint);

    public async ValueTask<IConnectionListener> BindAsync(EndPoint endpoint, CancellationToken cancellationToken = default) =>
        new Listener(await sockets.BindAsync(endpoint, cancellationToken), doorman);

    private sealed class Listener : IConnectionListener
    {
        private readonly IConnectionListener listening;
        private readonly Doorman doorman;
        private readonly Channel<ConnectionContext> admitted = Channel.CreateUnbounded<ConnectionContext>();
        private readonly Task accepting;

        public Listener(IConnectionListener listening, Doorman doorman)
        {
            (this.listening, this.doorman) = (listening, doorman);
            accepting = AcceptAll();
        }

        public EndPoint EndPoint => listening.EndPoint;

        public async ValueTask<ConnectionContext?> AcceptAsync(CancellationToken cancellationToken = default) =>
            await admitted.Reader.WaitToReadAsync(cancellationToken) && admitted.Reader.TryRead(out var connection)
                ? connection
                : null;

        public ValueTask UnbindAsync(CancellationToken cancellationToken = default) => listening.UnbindAsync(cancellationToken);

        public async ValueTask DisposeAsync()
        {
            await listening.UnbindAsync();
            await accepting;

            // Let in but never taken, as the server stopped meanwhile.
            while (admitted.Reader.TryRead(out var connection))
            {
                connection.Abort();
                await connection.DisposeAsync();
            }

            await listening.DisposeAsync();
        }

        /// <summary>Ends once the listener is unbound; an accept that fails ends the web server's accepting, as it would.</summary>
        private async Task AcceptAll()
        {
            Exception? failed = null;
            try
            {
                await Task.WhenAll(Enumerable.Range(0, Accepting).Select(_ => Task.Run(Accept)));
            }
            catch (Exception failure)
            {
                failed = failure;
            }

            admitted.Writer.TryComplete(failed);
        }

        private async Task Accept()
        {
            while (await listening.AcceptAsync() is { } connection)
            {
                if (doorman.Enter(connection))
                {
                    admitted.Writer.TryWrite(connection);
                    continue;
                }

                // A plain close, as the web server gives a connection that it is done with.
                await connection.Transport.Output.CompleteAsync();
                await connection.DisposeAsync();
            }
        }
    }
}
