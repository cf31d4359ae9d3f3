using Ninefold.Cloud;
using Ninefold.Game.Guilds;
using Ninefold.Game.Session;
using Ninefold.Server.Plugins;
using Ninefold.Server.Trees;

namespace Ninefold.Server.Features;

/// <summary>One guild in the tree. It keeps the guild's nodes and its members' profiles in step.</summary>
/// <param name="name">A valid key.</param>
internal sealed class GuildNode(Tree tree, string name)
{
    /// <summary>Each guild's name in its folded form, so that no look-alike of it can be founded.</summary>
    private const string Claims = "GUILD/claims";

    private static readonly string[] Branches =
        ["names", "info", "infoextra", "data", "requests", "messages", "raid", "chests", "promotions"];

    public string Name => name;

    public bool Exists => tree.Exists(Path("names"));

    public int MemberCount => tree.Keys(Path("data")).Count;

    public GuildJoinType JoinType => (GuildJoinType)tree.Read($"{Path("infoextra")}/joinType").AsInt();

    /// <summary>Whether no other guild holds a name that looks the same.</summary>
    public bool IsNameFree => tree.Read(ClaimPath).AsText() is var holder
        && (holder == "" || holder == name || !new GuildNode(tree, holder).Exists);

    private string ClaimPath => $"{Claims}/{PublicNames.KeyOf(name)}";

    /// <summary>The guild that a player is a member of, if any.</summary>
    public static GuildNode? Of(Tree tree, PlayerKey player) =>
        NamedBy(tree, player) is { } guild && guild.RoleOf(player) is not null ? guild : null;

    /// <summary>A function that runs for the caller's guild, or answers why the caller has none.</summary>
    public static ServerFunction ForMembers(string function, Func<FunctionCall, GuildNode, object> body) => new(
        function,
        call =>
        {
            if (NamedBy(call.Tree, call.Player) is not { } guild) return GuildAnswers.No(GuildRefusal.NotInGuild);
            if (guild.RoleOf(call.Player) is not null) return body(call, guild);
            call.Tree.Remove(ProfileField(call.Player));
            return GuildAnswers.No(guild.Exists ? GuildRefusal.NotMember : GuildRefusal.GuildNotFound);
        });

    /// <summary>What a guild shows of a player, from a profile that the player could fill with anything.</summary>
    public static Snapshot CardOf(Tree tree, PlayerKey player)
    {
        var profile = new PublicProfile(player, tree.Read($"{player.PublicPath}/forshow"));
        return Snapshot.Of(new
        {
            name = string.Concat(profile.Name.Take(Wardrobe.MaxNameLength)),
            level = Math.Clamp(profile.Level, 1, Profile.MaxLevel),
            power = Math.Max(0, profile.Node["power"].AsLong()),
            pic = profile.Picture,
            uid = player.AccountId,
            server = player.ServerName,
        });
    }

    public string Path(string branch) => $"GUILD/{branch}/{name}";

    public string Path(string branch, PlayerKey player) => $"{Path(branch)}/{player}";

    public GuildRole? RoleOf(PlayerKey player) =>
        tree.Read($"{Path("data", player)}/role") is { Exists: true } role ? (GuildRole)role.AsInt() : null;

    public void SetRole(PlayerKey member, GuildRole role)
    {
        tree.Set(Path("promotions", member), role > RoleOf(member) ? role : null);
        tree.Set($"{Path("data", member)}/role", role);
    }

    public void ClaimName() => tree.Set(ClaimPath, name);

    /// <summary>Claims the names of the guilds that were founded before names were claimed, once.</summary>
    public static void ClaimAllOnce(Tree tree)
    {
        if (tree.Exists(Claims)) return;
        foreach (var guild in tree.Keys("GUILD/names")) new GuildNode(tree, guild).ClaimName();
    }

    public void Admit(PlayerKey player, GuildRole role = GuildRole.Member)
    {
        tree.Set(ProfileField(player), name);
        tree.Remove(Path("requests", player));
        Enrol(player, role);
    }

    /// <summary>Writes a member's entry from their profile, and marks them as seen now.</summary>
    public void Enrol(PlayerKey member, GuildRole role)
    {
        var card = CardOf(tree, member);
        tree.Set(Path("data", member), card.With("role", role).With("lastlogin", tree.Now.ToUnixTimeMilliseconds()));
        tree.Set($"{Path("info")}/power/{member}", card["power"]);
        Rescore();
    }

    /// <summary>The last member takes the guild along.</summary>
    public void Remove(PlayerKey member)
    {
        tree.Remove(ProfileField(member));
        tree.Remove($"{Path("info")}/power/{member}");
        foreach (var branch in (string[])["data", "raid", "promotions"]) tree.Remove(Path(branch, member));
        Rescore();
        if (MemberCount > 0) return;
        foreach (var branch in Branches) tree.Remove(Path(branch));
        if (tree.Read(ClaimPath).AsText() == name) tree.Remove(ClaimPath);
        tree.Remove($"{GuildRaceStandings.Path}/{name}");
    }

    private static string ProfileField(PlayerKey player) => $"{player.PublicPath}/forshow/guild";

    private static GuildNode? NamedBy(Tree tree, PlayerKey player) =>
        tree.Read(ProfileField(player)).AsText() is var named && TreeKey.IsValid(named)
            ? new GuildNode(tree, named)
            : null;

    private void Rescore() =>
        tree.Set($"{Path("info")}/score", tree.Read(Path("data")).Children.Sum(member => member["level"].AsInt()));
}
