using Ninefold.Game.Economy;
using Ninefold.Game.Guilds;
using Ninefold.Game.Session;
using Ninefold.Server.Access;
using Ninefold.Server.Plugins;
using Ninefold.Server.Trees;
using static Ninefold.Server.Access.Who;
using static Ninefold.Server.Plugins.FunctionCall;

namespace Ninefold.Server.Features;

/// <summary>Founding, joining, running and leaving guilds, which span all game servers.</summary>
internal sealed class GuildFeature : ServerFeature
{
    private const int MostRequests = 50;

    public override IEnumerable<Rule> Rules =>
    [
        new("GUILD/names", Read: SignedIn),
        new("GUILD/info|infoextra|data/{guild}", Read: SignedIn),
        new("GUILD/requests/{guild}", Read: GuildAccess.Officer),
        new("GUILD/raid/{guild}", Read: GuildAccess.Member),
        new("GUILD/raid/{guild}/{player}", Write: GuildAccess.MemberOwner),
        new("AGuildinfo", Read: SignedIn),
        new("{server}/playerdata/{uid}/forshow/guild", Write: Nobody),
    ];

    public override IEnumerable<ServerFunction> Functions =>
    [
        new("createGuild", Create),
        new("joinGuild", Join),
        new("requestGuild", Request),
        GuildNode.ForMembers("leaveGuild", Leave),
        GuildNode.ForMembers("syncPlayerToGuild", Sync),
        GuildNode.ForMembers("updateGuildInfo", Update),
        GuildNode.ForMembers("manageGuildMember", GuildManagement.Manage),
    ];

    public override void Seed(Tree tree) => GuildNode.ClaimAllOnce(tree);

    private static object Create(FunctionCall call)
    {
        var guild = AskedFor(call);
        Require(NameRule.IsSound(guild.Name), "That is no name for a guild.");
        if (guild.Exists || !guild.IsNameFree) return GuildAnswers.No(GuildRefusal.NameTaken);

        var (item, price) = GuildRules.FoundingPrice;
        var balance = $"{call.Record}/{ItemKeys.Of(item)}";
        if (call.Tree.Read(balance).AsLong() < price) return GuildAnswers.No(GuildRefusal.NoDiamonds);

        call.Tree.Add(balance, -price);
        call.Tree.Set(guild.Path("names"), true);
        guild.ClaimName();
        StoreSettings(call, guild, _ => true);
        guild.Admit(call.Player, GuildRole.Leader);
        return GuildAnswers.Yes;
    }

    // The game takes any answer of this function and the next for a yes, so a refusal must fail the call.
    private static void Join(FunctionCall call)
    {
        var guild = AskedFor(call);
        Require(guild is { Exists: true, JoinType: GuildJoinType.Open }, "There is no open guild of that name.");
        Require(guild.MemberCount < GuildRules.MaxMembers, "The guild is full.");
        guild.Admit(call.Player);
    }

    private static void Request(FunctionCall call)
    {
        var guild = AskedFor(call);
        var request = guild.Path("requests", call.Player);
        Require(guild is { Exists: true, JoinType: GuildJoinType.ByRequest }, "No guild of that name takes requests.");
        Require(!call.Tree.Exists(request), "You have asked already.");
        Require(call.Tree.Keys(guild.Path("requests")).Count < MostRequests, "Too many are waiting for an answer.");
        call.Tree.Set(request, GuildNode.CardOf(call.Tree, call.Player));
    }

    private static object Leave(FunctionCall call, GuildNode guild)
    {
        if (guild.RoleOf(call.Player) == GuildRole.Leader && guild.MemberCount > 1)
            return GuildAnswers.No(GuildRefusal.LeaderCannotLeave);
        guild.Remove(call.Player);
        return GuildAnswers.Yes;
    }

    private static object Sync(FunctionCall call, GuildNode guild)
    {
        var (role, promotion) = (guild.RoleOf(call.Player) ?? GuildRole.Member, guild.Path("promotions", call.Player));
        var promoted = call.Tree.Exists(promotion);
        call.Tree.Remove(promotion);
        guild.Enrol(call.Player, role);
        return new { success = true, promoted, newRole = promoted ? role : (GuildRole?)null };
    }

    private static object Update(FunctionCall call, GuildNode guild)
    {
        if (!GuildManagement.IsByOfficer(call, guild)) return GuildAnswers.No(GuildRefusal.NotAllowed);
        StoreSettings(call, guild, setting => call.Arguments[setting].Exists);
        return GuildAnswers.Yes;
    }

    private static void StoreSettings(FunctionCall call, GuildNode guild, Func<string, bool> isGiven)
    {
        Store("infoextra", "description", name => call.Text(name, GuildRules.MaxDescriptionLength));
        Store("infoextra", "joinType", name => call.Int(name, 0, (int)GuildJoinType.Closed));
        Store("info", "banner", name => call.Int(name, 0, GuildRules.BannerCount - 1));

        void Store(string branch, string setting, Func<string, object> read)
        {
            if (isGiven(setting)) call.Tree.Set($"{guild.Path(branch)}/{setting}", read(setting));
        }
    }

    /// <summary>The guild that a player without one names.</summary>
    private static GuildNode AskedFor(FunctionCall call)
    {
        var name = call.Key("name");
        Require(GuildRules.IsNameSized(name), "That is no name for a guild.");
        Require(GuildNode.Of(call.Tree, call.Player) is null, "You are in a guild already.");
        return new GuildNode(call.Tree, name);
    }
}
