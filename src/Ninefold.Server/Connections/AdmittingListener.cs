using System.Net;
using System.Net.Sockets;
using System.Threading.Channels;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Options;

namespace Ninefold.Server.Connections;

/// <summary>
/// The socket transport, with the doorman at its accept: a socket that it turns away is closed there and then, before
/// the transport builds a connection for it or the web server queues any work, and several accepts run at once, so
/// that a flood of dials drains from the listen queue fast, costs little each, and a player dialling beside it finds
/// room there.
/// </summary>
internal sealed class AdmittingListener(IOptions<SocketTransportOptions> settings, ILoggerFactory logs, Doorman doorman)
    : IConnectionListenerFactory, IConnectionListenerFactorySelector
{
    /// <summary>Accepts at once on each listener: one a core, as each is mostly the kernel's and the transport's work.</summary>
    private static readonly int Accepting = Math.Clamp(Environment.ProcessorCount, 1, 8);

    public bool CanBind(EndPoint endpoint) => endpoint is IPEndPoint;

    public ValueTask<IConnectionListener> BindAsync(EndPoint endpoint, CancellationToken cancellationToken = default)
    {
        var options = settings.Value;
        Socket socket;
        try
        {
            socket = options.CreateBoundListenSocket(endpoint);
        }
        catch (SocketException taken) when (taken.SocketErrorCode == SocketError.AddressAlreadyInUse)
        {
            // As the web server's own transport says it, so that a start on a port taken says so.
            throw new AddressInUseException(taken.Message, taken);
        }

        try
        {
            socket.Listen(options.Backlog);
        }
        catch
        {
            socket.Dispose();
            throw;
        }

        var connections = new SocketConnectionContextFactory(
            new SocketConnectionFactoryOptions
            {
                IOQueueCount = options.IOQueueCount,
                WaitForDataBeforeAllocatingBuffer = options.WaitForDataBeforeAllocatingBuffer,
                MaxReadBufferSize = options.MaxReadBufferSize,
                MaxWriteBufferSize = options.MaxWriteBufferSize,
                UnsafePreferInlineScheduling = options.UnsafePreferInlineScheduling,
            },
            logs.CreateLogger<AdmittingListener>());
        return ValueTask.FromResult<IConnectionListener>(new Listener(socket, connections, options.NoDelay, doorman));
    }

    private sealed class Listener : IConnectionListener
    {
        private readonly Socket listening;
        private readonly SocketConnectionContextFactory connections;
        private readonly bool noDelay;
        private readonly Doorman doorman;
        private readonly Channel<ConnectionContext> admitted = Channel.CreateUnbounded<ConnectionContext>();
        private readonly Task accepting;
        private volatile bool isUnbound;

        public Listener(Socket listening, SocketConnectionContextFactory connections, bool noDelay, Doorman doorman)
        {
            (this.listening, this.connections, this.noDelay, this.doorman) = (listening, connections, noDelay, doorman);
            EndPoint = listening.LocalEndPoint!;
            accepting = AcceptAll();
        }

        public EndPoint EndPoint { get; }

        public async ValueTask<ConnectionContext?> AcceptAsync(CancellationToken cancellationToken = default) =>
            await admitted.Reader.WaitToReadAsync(cancellationToken) && admitted.Reader.TryRead(out var connection)
                ? connection
                : null;

        public ValueTask UnbindAsync(CancellationToken cancellationToken = default)
        {
            isUnbound = true;
            listening.Dispose();
            return default;
        }

        public async ValueTask DisposeAsync()
        {
            await UnbindAsync();
            await accepting;

            // Let in but never taken, as the server stopped meanwhile.
            while (admitted.Reader.TryRead(out var connection))
            {
                connection.Abort();
                await connection.DisposeAsync();
            }

            connections.Dispose();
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
            while (await Next() is { } socket)
            {
                var abort = new Abort();
                if (doorman.Enter(socket.RemoteEndPoint, abort.Now) is not { } visitor)
                {
                    // A plain close, with nothing built for it.
                    socket.Dispose();
                    continue;
                }

                socket.NoDelay = noDelay;
                var connection = connections.Create(socket);
                Doorman.Hold(connection, visitor);
                abort.Attach(connection);
                admitted.Writer.TryWrite(connection);
            }
        }

        private async Task<Socket?> Next()
        {
            while (true)
            {
                try
                {
                    return await listening.AcceptAsync();
                }
                catch (Exception failure) when (isUnbound && failure is SocketException or ObjectDisposedException)
                {
                    return null;
                }
                catch (SocketException)
                {
                    // A peer that reset before its accept, as the transport's own listener takes it.
                }
            }
        }
    }

    /// <summary>The doorman may let a socket go before its connection is built: it is then aborted as soon as it is.</summary>
    private sealed class Abort
    {
        private readonly Lock gate = new();
        private ConnectionContext? connection;
        private bool isAsked;

        public void Now()
        {
            ConnectionContext? built;
            lock (gate)
            {
                (isAsked, built) = (true, connection);
            }

            built?.Abort();
        }

        public void Attach(ConnectionContext built)
        {
            lock (gate)
            {
                connection = built;
                if (!isAsked) return;
            }

            built.Abort();
        }
    }
}
