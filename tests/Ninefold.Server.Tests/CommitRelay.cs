using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Ninefold.Server.Storage;
using Npgsql;

namespace Ninefold.Server.Tests;

/// <summary>
/// The way from the server to its test database, over a network that can lose the answer to a commit: the database
/// commits, and the connection breaks before the server hears so, as a partition or a failed proxy does. Or the
/// database is ended as it commits, by a failover or an operator: it commits, says why it ends, and closes.
/// </summary>
public sealed class CommitRelay : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly EndPoint database;
    // What a database ended by an operator says in place of a commit's answer.
    private static readonly byte[] Ended = ErrorMessage(
        ('S', "FATAL"), ('V', "FATAL"), ('C', PostgresErrorCodes.AdminShutdown),
        ('M', "terminating connection due to administrator command"));

    private readonly byte[] committing;
    private Loss? losing;
    private volatile bool isClosed;

    internal CommitRelay(TestDatabase target)
    {
        var settings = new NpgsqlConnectionStringBuilder(target.ConnectionString);
        database = settings.Host!.StartsWith('/')
            ? new UnixDomainSocketEndPoint($"{settings.Host}/.s.PGSQL.{settings.Port}")
            : new DnsEndPoint(settings.Host, settings.Port);

        // What a commit's own number ends with, as the server asks for it just before it commits.
        using (var connection = new NpgsqlConnection(target.ConnectionString))
        {
            connection.Open();
            committing = Encoding.UTF8.GetBytes($"/{connection.Execute("SELECT pg_postmaster_start_time()::text")}");
        }

        listener.Start();
        ConnectionString = new NpgsqlConnectionStringBuilder(target.ConnectionString)
        {
            Host = IPAddress.Loopback.ToString(),
            Port = ((IPEndPoint)listener.LocalEndpoint).Port,
            SslMode = SslMode.Disable,
            GssEncryptionMode = GssEncryptionMode.Disable,
        }.ToString();
        _ = Task.Run(Accept);
    }

    public string ConnectionString { get; }

    /// <summary>Breaks the connection of the next commit that writes in place of its answer, and ends then.</summary>
    public Task LoseNextCommitAnswer() => Lose(new Loss(saysWhy: false));

    /// <summary>
    /// Has the database end the connection of the next commit that writes once it has committed, saying why in place
    /// of its answer; ends then.
    /// </summary>
    public Task EndNextCommitAsItLands() => Lose(new Loss(saysWhy: true));

    public void Dispose()
    {
        isClosed = true;
        listener.Dispose();
    }

    private async Task Accept()
    {
        while (!isClosed)
        {
            Socket? near = null;
            var far = database is UnixDomainSocketEndPoint
                ? new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified)
                : new Socket(SocketType.Stream, ProtocolType.Tcp);
            try
            {
                near = await listener.AcceptSocketAsync();
                near.NoDelay = true;
                await far.ConnectAsync(database);
                _ = Pass(new NetworkStream(near, ownsSocket: true), new NetworkStream(far, ownsSocket: true), Answer);
            }
            catch (Exception)
            {
                // The server finds a connection that could not be made as it would find the database away.
                near?.Dispose();
                far.Dispose();
            }
        }
    }

    /// <summary>Once either end goes away, or the answer is lost, the other end goes too.</summary>
    private static async Task Pass(NetworkStream client, NetworkStream server, Func<Stream, Stream, Task> answer)
    {
        await using (client)
        await using (server)
        {
            await Task.WhenAny(client.CopyToAsync(server), answer(server, client));
        }
    }

    /// <summary>Passes the database's messages on one by one, up to the answer that is to be lost.</summary>
    private async Task Answer(Stream from, Stream to)
    {
        var isCommitting = false;
        while (true)
        {
            var header = new byte[5];
            await from.ReadExactlyAsync(header);
            var message = new byte[header.Length + BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(1)) - 4];
            header.CopyTo(message, 0);
            await from.ReadExactlyAsync(message.AsMemory(header.Length));
            var body = message.AsSpan(header.Length);
            switch ((char)header[0])
            {
                case 'D' when Volatile.Read(ref losing) is not null && body.IndexOf(committing) >= 0:
                    isCommitting = true;
                    break;
                case 'C' when isCommitting && body.SequenceEqual("COMMIT\0"u8)
                    && Interlocked.Exchange(ref losing, null) is { } lost:
                    if (lost.SaysWhy) await to.WriteAsync(Ended);
                    lost.SetResult();
                    return;
                case 'Z':
                    isCommitting = false;
                    break;
            }

            await to.WriteAsync(message);
        }
    }

    private Task Lose(Loss loss)
    {
        Volatile.Write(ref losing, loss);
        return loss.Task;
    }

    private static byte[] ErrorMessage(params (char Kind, string Text)[] fields)
    {
        var body = new List<byte>();
        foreach (var (kind, text) in fields)
        {
            body.Add((byte)kind);
            body.AddRange(Encoding.UTF8.GetBytes(text));
            body.Add(0);
        }

        body.Add(0);
        var message = new byte[5 + body.Count];
        message[0] = (byte)'E';
        BinaryPrimitives.WriteInt32BigEndian(message.AsSpan(1), 4 + body.Count);
        body.CopyTo(message, 5);
        return message;
    }

    private sealed class Loss(bool saysWhy) : TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously)
    {
        public bool SaysWhy => saysWhy;
    }
}
