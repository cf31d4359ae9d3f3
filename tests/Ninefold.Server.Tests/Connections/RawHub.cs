using System.Text.Json;
using Microsoft.AspNetCore.SignalR.Client;
using Ninefold.Cloud.Wire;

namespace Ninefold.Server.Tests.Connections;

/// <summary>The hub as a modified client sees it: any batch, with any token, past the game's own client.</summary>
internal static class RawHub
{
    public static async Task<HubConnection> Dial(GameServer server)
    {
        var hub = new HubConnectionBuilder().WithUrl(new Uri(server.Address, Protocol.HubPath)).Build();
        await hub.StartAsync();
        return hub;
    }

    /// <summary>Sends operations written as JSON, separated by commas.</summary>
    public static Task<BatchAnswer> Exchange(this HubConnection hub, string? token, string operations, long sequence = 1) =>
        hub.InvokeAsync<BatchAnswer>(
            Protocol.Exchange, new { sequence, token, operations = JsonElement.Parse($"[{operations}]") });

    public static async Task<Pass> SignUp(this HubConnection hub, string email, string password) =>
        (await hub.Exchange(null, $$$"""{"kind":100,"login":{"email":"{{{email}}}","secret":"{{{password}}}"}}"""))
        .Replies[0].Pass!;
}
