using Ninefold.Cloud;
using Ninefold.Cloud.Wire;
using Ninefold.Server.Trees;

namespace Ninefold.Server.Access;

/// <summary>
/// Whether a caller may change anything: nobody while the game is closed for maintenance, and no account on a game
/// server where it is banned. Reading stays open, so that the game can learn why and say so.
/// </summary>
internal sealed class Admission(Tree tree, string? caller, Func<string, bool> answersBanned)
{
    internal const string StatePath = "appdata/state";

    private const string GuildRaceNode = "GUILDRACE";

    private static readonly TreePath State = Leaves.Pin(TreePath.Parse(StatePath));

    // Nearly every batch acts for one server, so that one is kept apart and the rest only made room for when named.
    private (string Server, bool IsBanned)? first;
    private Dictionary<string, bool>? others;
    private bool? isClosed;

    /// <summary>
    /// Throws the refusal that the game shows as its maintenance or banned panel. A write's changes may come with
    /// their paths already parsed.
    /// </summary>
    public void Demand(Operation operation, IReadOnlyList<(TreePath Path, Snapshot Value)>? written = null)
    {
        if (isClosed ??= tree.Read(State).AsInt() == 1)
        {
            throw new CloudException(CloudError.Maintenance, "The game is closed for maintenance.");
        }

        if (caller is null || (operation.Kind == OperationKind.Call && answersBanned(operation.Target)))
        {
            return;
        }

        if (written is null)
        {
            DemandUnbanned(operation);
            return;
        }

        for (var index = 0; index < written.Count; index++)
        {
            DemandUnbanned(written[index].Path, written[index].Value);
        }
    }

    /// <summary>Where a ban on the server is kept for the account.</summary>
    internal static TreePath BanPath(string server, string accountId) =>
        TreePath.Root.Descend(server, "users", accountId, "ban");

    /// <summary>The banned device that the account's game named at a load on the server, kept by the server.</summary>
    internal static TreePath BannedDevicePath(string server, string accountId) =>
        TreePath.Root.Descend(server, "users", accountId, BannedDevice);

    internal const string BannedDevice = "bandevice";

    /// <summary>Whether a device is banned; an account that named it stays banned until it is lifted.</summary>
    internal static bool IsBannedDevice(ITreeView tree, string device) =>
        TreeKey.IsValid(device) && tree.Exists($"ban/{device}");

    private void DemandUnbanned(string server)
    {
        if (IsBanned(server))
        {
            throw new CloudException(CloudError.Banned, $"This account is banned on {server}.");
        }
    }

    /// <summary>Reads each server's ban once a batch.</summary>
    private bool IsBanned(string server)
    {
        if (first is { } one && one.Server == server) return one.IsBanned;
        if (others?.TryGetValue(server, out var banned) == true) return banned;
        banned = tree.Read(BanPath(server, caller!)).AsInt() > 0
            || IsBannedDevice(tree, tree.Read(BannedDevicePath(server, caller!)).AsText());
        if (first is null)
        {
            first = (server, banned);
        }
        else
        {
            (others ??= [])[server] = banned;
        }

        return banned;
    }

    /// <summary>
    /// For the game servers that an operation acts for: those that its paths name, as a server or as one of the
    /// caller's players, or else that a written value or the arguments of a call name as its "server".
    /// </summary>
    private void DemandUnbanned(Operation operation)
    {
        switch (operation)
        {
            case { Kind: OperationKind.Call }:
                DemandUnbannedOn(NamedServer(operation.Value));
                break;
            case { Kind: OperationKind.Swap }:
                DemandUnbanned(TreePath.Parse(operation.Target), operation.Value);
                break;
            case { Changes: { } changes }:
                foreach (var change in changes)
                {
                    DemandUnbanned(TreePath.Parse(operation.Target).Append(TreePath.Parse(change.Path)), change.Value);
                }

                break;
        }
    }

    private void DemandUnbanned(TreePath path, Snapshot? value)
    {
        var named = false;
        for (var depth = 0; depth < path.Depth; depth++)
        {
            var key = path.Keys[depth];
            if (depth == 0 && NodeNames.IsServer(key))
            {
                named = true;
                DemandUnbanned(key);
            }
            else if (NodeNames.IsPlayerKeyOf(key, caller!))
            {
                named = true;
                DemandUnbanned(key[caller!.Length..]);
            }
        }

        if (!named && path.Keys is [GuildRaceNode, "data", var guild, ..] && TreeKey.IsValid(guild))
        {
            named = DemandUnbannedInGuild(guild);
        }

        if (!named)
        {
            DemandUnbannedOn(NamedServer(value));
        }
    }

    /// <summary>
    /// A guild's race acts for the caller's players in that guild, though its paths name none: each of their servers.
    /// </summary>
    private bool DemandUnbannedInGuild(string guild)
    {
        var named = false;
        foreach (var member in tree.Keys($"GUILD/data/{guild}"))
        {
            if (NodeNames.IsPlayerKeyOf(member, caller!))
            {
                named = true;
                DemandUnbanned(member[caller!.Length..]);
            }
        }

        return named;
    }

    private void DemandUnbannedOn(string? server)
    {
        if (server is not null) DemandUnbanned(server);
    }

    /// <summary>By name or by number, as a function reads it.</summary>
    private static string? NamedServer(Snapshot? value) =>
        value?["server"] is not { Exists: true } server ? null
        : server.Value is string name && NodeNames.IsServer(name) ? name
        : int.TryParse(server.AsText(), out var number) && number is >= 0 and <= NodeNames.HighestNumber
            ? NodeNames.Server(number)
            : null;
}
