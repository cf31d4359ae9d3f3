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

    private static readonly TreePath State = TreePath.Parse(StatePath);

    private readonly Dictionary<string, bool> bans = [];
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

        foreach (var server in written?.SelectMany(it => ServersOf(it.Path, it.Value)) ?? ServersOf(operation))
        {
            if (IsBannedOn(server))
            {
                throw new CloudException(CloudError.Banned, $"This account is banned on {server}.");
            }
        }
    }

    private bool IsBannedOn(string server) =>
        bans.TryGetValue(server, out var banned)
            ? banned
            : bans[server] = tree.Read(TreePath.Root.Child(server).Child("users").Child(caller!).Child("ban"))
                .AsInt() > 0;

    /// <summary>
    /// The game servers that an operation acts for: those that its paths name, as a server or as one of the caller's
    /// players, or else that a written value or the arguments of a call name as its "server".
    /// </summary>
    private IEnumerable<string> ServersOf(Operation operation) => operation switch
    {
        { Kind: OperationKind.Call } => NamedServer(operation.Value),
        { Kind: OperationKind.Swap } => ServersOf(TreePath.Parse(operation.Target), operation.Value),
        { Changes: { } changes } => changes.SelectMany(change => ServersOf(
            TreePath.Parse(operation.Target).Append(TreePath.Parse(change.Path)), change.Value)),
        _ => [],
    };

    private IEnumerable<string> ServersOf(TreePath path, Snapshot? value)
    {
        List<string> named = [];
        for (var depth = 0; depth < path.Depth; depth++)
        {
            var key = path.Keys[depth];
            if (depth == 0 && NodeNames.IsServer(key))
            {
                named.Add(key);
            }
            else if (NodeNames.IsPlayerKeyOf(key, caller!))
            {
                named.Add(key[caller!.Length..]);
            }
        }

        return named.Count > 0 ? named : NamedServer(value);
    }

    /// <summary>By name or by number, as a function reads it.</summary>
    private static IEnumerable<string> NamedServer(Snapshot? value) =>
        value?["server"] is not { Exists: true } server ? []
        : server.Value is string name && NodeNames.IsServer(name) ? [name]
        : int.TryParse(server.AsText(), out var number) && number is >= 0 and <= NodeNames.HighestNumber
            ? [NodeNames.Server(number)]
            : [];
}
