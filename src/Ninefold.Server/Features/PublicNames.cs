using System.Security.Cryptography;
using System.Text;
using Ninefold.Cloud;
using Ninefold.Server.Access;
using Ninefold.Server.Trees;

namespace Ninefold.Server.Features;

/// <summary>
/// Which player of a game server holds each public name, ignoring case and the blanks around it. A claim outlives a
/// rename, so it counts only while its holder still bears the name; that keeps a check to two reads, however many
/// players the server has.
/// </summary>
internal static class PublicNames
{
    /// <summary>Far above any name that the game's own name box takes.</summary>
    public const int LongestName = 64;

    private const string Claims = "names";
    private const string Complete = Claims + "/complete";

    /// <summary>Whether nobody else on the server bears the name that the write proposes.</summary>
    public static bool IsFree(AccessRequest request)
    {
        if (request.Proposed.Value is not string name) return !request.Proposed.Exists;
        var server = request["server"];
        var holder = request.Tree.Read(ClaimOf(server, name)).AsText();
        return holder == "" || holder == request.Caller || !Bears(request.Tree, server, holder, name);
    }

    /// <summary>Claims the name that a write has just given a player, wherever above the name the write was aimed.</summary>
    public static void Claim(Tree tree, TreePath written)
    {
        if (written is not { Depth: >= 3 and <= 5, Keys: [var server, "playerdata", var uid, ..] }
            || !NodeNames.IsServer(server)
            || written.Keys is [_, _, _, not "forshow", ..] or [_, _, _, _, not "name"])
        {
            return;
        }

        if (tree.Read(NameOf(server, uid)).Value is string name && !string.IsNullOrWhiteSpace(name))
        {
            tree.Set(ClaimOf(server, name), uid);
        }
    }

    /// <summary>Claims the names that were given before names were claimed, once.</summary>
    public static void ClaimAllOnce(Tree tree)
    {
        if (tree.Exists(Complete)) return;
        foreach (var server in tree.Keys("").Where(key => NodeNames.IsServer(key)))
        {
            foreach (var uid in tree.Keys($"{server}/playerdata"))
            {
                Claim(tree, TreePath.Parse($"{server}/playerdata/{uid}"));
            }
        }

        tree.Set(Complete, true);
    }

    private static bool Bears(ITreeView tree, string server, string uid, string name) =>
        Folded(tree.Read(NameOf(server, uid)).AsText()) == Folded(name);

    private static string NameOf(string server, string uid) => $"{server}/playerdata/{uid}/forshow/name";

    // A name may hold any character and any length, which a key may not.
    private static string ClaimOf(string server, string name) =>
        $"{Claims}/{server}/{Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(Folded(name))))}";

    private static string Folded(string name) => name.Trim().ToUpperInvariant();
}
