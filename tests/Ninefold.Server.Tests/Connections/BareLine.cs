using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Text;
using Ninefold.Cloud.Wire;

namespace Ninefold.Server.Tests.Connections;

/// <summary>A connection past the hub's client, which sends raw bytes and reads only when told to.</summary>
internal sealed class BareLine(ClientWebSocket socket, Socket raw) : IDisposable
{
    private const byte Separator = 0x1e;

    /// <summary>
    /// Dials and shakes hands, from another loopback address, or with small buffers to receive or send where given.
    /// </summary>
    public static async Task<BareLine> Dial(
        Uri server, IPAddress? from = null, int? receiveBuffer = null, int? sendBuffer = null)
    {
        Socket? raw = null;
        var sockets = new SocketsHttpHandler
        {
            ConnectCallback = async (context, stop) =>
            {
                raw = new Socket(SocketType.Stream, ProtocolType.Tcp);
                if (receiveBuffer is { } size) raw.ReceiveBufferSize = size;
                if (sendBuffer is { } room) raw.SendBufferSize = room;
                raw.Bind(new IPEndPoint(from ?? IPAddress.Loopback, 0));
                await raw.ConnectAsync(context.DnsEndPoint, stop);
                return new NetworkStream(raw, ownsSocket: true);
            },
        };
        var socket = new ClientWebSocket();
        if (receiveBuffer is { } buffer) socket.Options.SetBuffer(buffer, buffer);
        await socket.ConnectAsync(
            new Uri($"ws://{server.Authority}/{Protocol.HubPath}"), new HttpMessageInvoker(sockets), default);
        var line = new BareLine(socket, raw!);
        await line.Say("""{"protocol":"json","version":1}""");
        return line;
    }

    public static string Invocation(string batch) =>
        $$"""{"type":1,"invocationId":"1","target":"{{Protocol.Exchange}}","arguments":[{{batch}}]}""";

    /// <summary>Whether what was sent fills the socket's own buffer, as it does once the other end stops reading.</summary>
    public bool IsBackedUp => !raw.Poll(0, SelectMode.SelectWrite);

    /// <summary>Sends one message, with its separator.</summary>
    public Task Say(string message) => Send(Encoding.UTF8.GetBytes(message + (char)Separator));

    /// <summary>Sends bytes as they are, ending the socket's frame but not the hub's message unless they hold its end.</summary>
    public Task Send(ReadOnlyMemory<byte> bytes) =>
        socket.SendAsync(bytes, WebSocketMessageType.Text, true, default).AsTask();

    /// <summary>Sends one batch with the token, and waits for its answer, so that the line counts as signed in.</summary>
    public async Task SignIn(string token)
    {
        await Say(Invocation($$"""{"sequence":1,"token":"{{token}}","operations":[{"kind":0}]}"""));
        await Answer();
    }

    /// <summary>Reads until the answer to the batch has come whole, and gives it.</summary>
    public async Task<string> Answer() => (await Answers(1))[0];

    /// <summary>Reads until so many answers have come whole, and gives them in turn.</summary>
    public async Task<IReadOnlyList<string>> Answers(int count)
    {
        var buffer = new byte[64 * 1024];
        var heard = new StringBuilder();
        while (true)
        {
            var received = await socket.ReceiveAsync(buffer, default);
            if (received.MessageType == WebSocketMessageType.Close)
            {
                throw new WebSocketException("The server closed the line.");
            }

            heard.Append(Encoding.UTF8.GetString(buffer, 0, received.Count));
            if (heard.Length > 0 && heard[^1] == (char)Separator
                && heard.ToString().Split((char)Separator).Where(record => record.Contains("\"type\":3", StringComparison.Ordinal)).ToList() is { } answers
                && answers.Count >= count)
            {
                return answers;
            }
        }
    }

    /// <summary>Reads until so many bytes have come, leaving the rest of what is sent unread.</summary>
    public async Task Skim(int bytes)
    {
        var buffer = new byte[bytes];
        for (var heard = 0; heard < bytes;)
        {
            heard += (await socket.ReceiveAsync(buffer.AsMemory(heard), default)).Count;
        }
    }

    /// <summary>Ends once the server has closed the line, reading and dropping whatever comes first.</summary>
    public async Task Closed()
    {
        var buffer = new byte[64 * 1024];
        try
        {
            while ((await socket.ReceiveAsync(buffer, default)).MessageType != WebSocketMessageType.Close)
            {
            }
        }
        catch (WebSocketException)
        {
            // Closed without a word, as a let-go connection is.
        }
    }

    public void Dispose() => socket.Dispose();
}
