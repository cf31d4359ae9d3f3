using System.Diagnostics.CodeAnalysis;
using Ninefold.Cloud;
using Ninefold.Game.Session;
using Ninefold.Server.Trees;

namespace Ninefold.Server.Plugins;

/// <summary>One call of a function: its caller, its arguments and the tree. A bad argument fails the call.</summary>
public sealed class FunctionCall
{
    private readonly IReadOnlyList<ServerFeature> features;
    private string? server;

    internal FunctionCall(Tree tree, string caller, Snapshot arguments, IReadOnlyList<ServerFeature> features)
    {
        Tree = tree;
        Caller = caller;
        Arguments = arguments;
        this.features = features;
    }

    public Tree Tree { get; }

    /// <summary>The caller's account id.</summary>
    public string Caller { get; }

    /// <summary>Unchecked: never build a path from these.</summary>
    public Snapshot Arguments { get; }

    /// <summary>The name of the game server that the argument "server" gives, by name or by number.</summary>
    public string Server => server ??= Known(Arguments["server"].Value is string name && NodeNames.IsServer(name)
        ? name
        : NodeNames.Server(Int("server", 0, NodeNames.HighestNumber)));

    public PlayerKey Player => new(Caller, Server);

    public string PlayerKey => Caller + Server;

    /// <summary>The path of the caller's record on that server.</summary>
    public string Record => $"{Server}/users/{Caller}";

    private string Known(string server) => NodeNames.IsServer(server, NodeNames.ServerCount(Tree))
        ? server
        : throw CloudException.Invalid($"The game has no server '{server}'.");

    public static CloudException Refusal(string reason) => new(CloudError.Refused, reason);

    /// <summary>Fails the call unless the condition holds.</summary>
    public static void Require([DoesNotReturnIf(false)] bool condition, string reason)
    {
        if (!condition)
        {
            throw Refusal(reason);
        }
    }

    /// <summary>A whole number within both bounds, sent as a number or as text.</summary>
    public int Int(string name, int min, int max) =>
        int.TryParse(Arguments[name].AsText(), out var number) && number >= min && number <= max
            ? number
            : throw CloudException.Invalid($"'{name}' must be a whole number from {min} to {max}.");

    public string Text(string name, int maxLength) =>
        Arguments[name].Value is string text && text.Length <= maxLength
            ? text
            : throw CloudException.Invalid($"'{name}' must be a text of at most {maxLength} characters.");

    /// <summary>A text that is safe to use as one step of a path.</summary>
    public string Key(string name) =>
        Arguments[name].AsText() is var key && TreeKey.IsValid(key)
            ? key
            : throw CloudException.Invalid($"'{name}' must be a valid key.");

    /// <summary>Passes the answer that loads a player through every feature.</summary>
    public Snapshot ExtendLoad(Snapshot answer) =>
        features.Aggregate(answer, (extended, feature) => feature.ExtendLoad(this, extended));
}
