using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Text;
using System.Text.Json;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;
using Ninefold.Cloud.Wire;

namespace Ninefold.Server.Tests.Connections;

/// <summary>A line to the hub that sends any batch it is given, past the checks of the game's own client.</summary>
internal sealed class RawHub(HubConnection hub) : IAsyncDisposable
{
    private long sent;

    /// <param name="forwardedFor">The address that a proxy in front of the server would say the line comes from.</param>
    public static async Task<RawHub> Dial(Uri server, string? forwardedFor = null)
    {
        var hub = new HubConnectionBuilder().WithUrl(new Uri(server, Protocol.HubPath), line =>
        {
            if (forwardedFor is not null) line.Headers["X-Forwarded-For"] = forwardedFor;
        }).Build();
        await hub.StartAsync();
        return new RawHub(hub);
    }

    /// <summary>Dials from another address of the loopback network, as another machine would.</summary>
    public static async Task<RawHub> Dial(Uri server, IPAddress from, string? forwardedFor = null)
    {
        var sockets = new SocketsHttpHandler
        {
            ConnectCallback = async (context, stop) =>
            {
                var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
                socket.Bind(new IPEndPoint(from, 0));
                await socket.ConnectAsync(context.DnsEndPoint, stop);
                return new NetworkStream(socket, ownsSocket: true);
            },
        };
        var hub = new HubConnectionBuilder().WithUrl(new Uri(server, Protocol.HubPath), line =>
        {
            line.Transports = HttpTransportType.WebSockets;
            line.SkipNegotiation = true;
            line.WebSocketFactory = async (context, stop) =>
            {
                var socket = new ClientWebSocket();
                if (forwardedFor is not null) socket.Options.SetRequestHeader("X-Forwarded-For", forwardedFor);
                await socket.ConnectAsync(context.Uri, new HttpMessageInvoker(sockets), stop);
                return socket;
            };
        }).Build();
        await hub.StartAsync();
        return new RawHub(hub);
    }

    /// <summary>Sends operations, given as JSON objects separated by commas, by default as the next batch.</summary>
    public Task<BatchAnswer> Exchange(string? token, string operations, long? sequence = null) =>
        hub.InvokeAsync<BatchAnswer>(Protocol.Exchange, new
        {
            sequence = sequence ?? ++sent,
            token,
            operations = JsonElement.Parse($"[{operations}]"),
        });

    /// <summary>Sends a whole batch, given as JSON.</summary>
    public Task<BatchAnswer> Send(string batch) =>
        hub.InvokeAsync<BatchAnswer>(Protocol.Exchange, JsonElement.Parse(batch));

    /// <summary>
    /// Sends a batch spelled as it stands over a socket of its own, past the checks of any client, even its own
    /// serializer's: such as a text with half a surrogate pair.
    /// </summary>
    public static async Task<BatchAnswer> SendSpelled(Uri server, string batch)
    {
        using var socket = new ClientWebSocket();
        await socket.ConnectAsync(new Uri($"ws://{server.Authority}/{Protocol.HubPath}"), default);
        await Say(socket, """{"protocol":"json","version":1}""");
        await Say(socket, $$"""{"type":1,"invocationId":"1","target":"{{Protocol.Exchange}}","arguments":[{{batch}}]}""");
        var heard = new List<byte>();
        var buffer = new byte[4096];
        while (true)
        {
            var received = await socket.ReceiveAsync(buffer, default);
            if (received.MessageType == WebSocketMessageType.Close) throw new WebSocketException("Closed unanswered.");
            heard.AddRange(buffer.AsSpan(0, received.Count));
            foreach (var frame in Encoding.UTF8.GetString([.. heard]).Split(Separator))
            {
                if (frame.Contains("\"invocationId\":\"1\"", StringComparison.Ordinal))
                {
                    return JsonElement.Parse(frame).GetProperty("result").Deserialize<BatchAnswer>(Protocol.Json)!;
                }
            }
        }
    }

    private const char Separator = '\u001e';

    private static Task Say(ClientWebSocket socket, string frame) =>
        socket.SendAsync(Encoding.UTF8.GetBytes(frame + Separator), WebSocketMessageType.Text, true, default);

    public async Task<Pass> SignUp(string email, string password) =>
        (await Exchange(null, Account(OperationKind.SignUp, email, password))).Replies[0].Pass!;

    /// <summary>A write of one change, as JSON for <see cref="Exchange"/>.</summary>
    public static string Write(string target, string path, object value) =>
        $$"""{"kind":2,"target":"{{target}}","changes":[{"path":"{{path}}","value":{{JsonSerializer.Serialize(value)}}}]}""";

    public static string Call(string function, object arguments) =>
        $$"""{"kind":4,"target":"{{function}}","value":{{JsonSerializer.Serialize(arguments)}}}""";

    public static string Account(OperationKind kind, string? email, string? secret) =>
        JsonSerializer.Serialize(new Operation(kind) { Login = new Login(email, secret) }, Protocol.Json);

    public ValueTask DisposeAsync() => hub.DisposeAsync();
}
