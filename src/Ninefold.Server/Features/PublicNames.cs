using System.Security.Cryptography;
using System.Text;
using Ninefold.Cloud;
using Ninefold.Game.Session;
using Ninefold.Server.Access;
using Ninefold.Server.Trees;

namespace Ninefold.Server.Features;

/// <summary>
/// Which player of a game server holds each public name, compared in the folded form of <see cref="NameRule"/>, so
/// that neither case, nor the blanks around it, nor a look-alike letter makes another name. A rename lets the old claim
/// go, so that a player holds one however often renamed; a claim counts only while its holder still bears the name, as
/// an older server may have left claims behind. That keeps a check to two reads, however many players the server has.
/// </summary>
internal static class PublicNames
{
    private const string Claims = "names";

    /// <summary>The key of the claim that each player holds, by server.</summary>
    private const string Held = Claims + "/held";

    // Claims made before names were folded as they are now, or before a rename let the old one go, are made again, once.
    private const string Complete = Claims + "/released";

    /// <summary>
    /// Whether the name that the write proposes is a sound one that nobody else on the server bears. A name given
    /// before names were held to that may stay as it is.
    /// </summary>
    public static bool IsFree(AccessRequest request)
    {
        if (request.Proposed.Value is not string name) return !request.Proposed.Exists;
        if (name == request.Stored.Value as string) return true;
        if (!NameRule.IsSound(name)) return false;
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

        var (held, name) = ($"{Held}/{server}/{uid}", tree.Read(NameOf(server, uid)).Value as string);
        var claim = string.IsNullOrWhiteSpace(name) ? null : KeyOf(name);
        var before = tree.Read(held).AsText();
        if (before.Length > 0 && before != claim && tree.Read(ClaimAt(server, before)).AsText() == uid)
        {
            tree.Remove(ClaimAt(server, before));
        }

        if (claim is not null) tree.Set(ClaimAt(server, claim), uid);
        tree.Set(held, claim);
    }

    /// <summary>Claims the names that were given before names were claimed, once.</summary>
    public static void ClaimAllOnce(Tree tree)
    {
        if (tree.Exists(Complete)) return;
        tree.Remove(Claims);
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
        NameRule.Folded(tree.Read(NameOf(server, uid)).AsText()) == NameRule.Folded(name);

    private static string NameOf(string server, string uid) => $"{server}/playerdata/{uid}/forshow/name";

    private static string ClaimOf(string server, string name) => ClaimAt(server, KeyOf(name));

    private static string ClaimAt(string server, string key) => $"{Claims}/{server}/{key}";

    /// <summary>The key that stands for a name, folded; a name may hold characters that a key may not.</summary>
    public static string KeyOf(string name) =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(NameRule.Folded(name))));
}
