/*
 * Players call these functions to found, join, ask for, run and leave guilds, and GuildNode
 * carries out the changes to the tree. Those for players without a guild find theirs through
 * AskedFor, while GuildNode.ForMembers hands the others the caller's own. A request is stored
 * twice, in the guild's waiting list for its officers and under the account in Applied, which lets
 * the server limit what one account has open. Officers answer only the first, so OpenRequests
 * compares the two before they are counted.
 */
using Ninefold.Cloud;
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
internal sealed class GuildFeature(FeatureSettings settings) : ServerFeature
{
    private readonly Options bounds = settings.Read("Guilds", new Options());

    /// <summary>The guilds that each account has asked, with the server it asked from and when.</summary>
    private const string Applied = "GUILD/applied";

    /// <summary>
    /// GuildNode finds a player's guild by the name in forshow/guild, so players may not write that
    /// field themselves; Admit and Remove do.
    /// </summary>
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
        // The name may be taken outright or by an existing guild whose name looks the same. Both
        // refusals here return before the first write, so neither costs anything.
        if (guild.Exists || !guild.IsNameFree) return GuildAnswers.No(GuildRefusal.NameTaken);

        var (item, price) = GuildRules.FoundingPrice;
        var balance = $"{call.Record}/{ItemKeys.Of(item)}";
        if (call.Tree.Read(balance).AsLong() < price) return GuildAnswers.No(GuildRefusal.NoDiamonds);

        call.Tree.Add(balance, -price);
        // This entry is what GuildNode.Exists tests, and what lets the claim on the name hold
        // against look-alikes.
        call.Tree.Set(guild.Path("names"), true);
        guild.ClaimName();
        // Founding reads every setting, given or not, whereas Update stores only those in the
        // call.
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
        // Admit also removes a request waiting at this guild. Those at other guilds stay, but
        // cannot be accepted while the player is a member here.
        guild.Admit(call.Player);
    }

    private void Request(FunctionCall call)
    {
        var guild = AskedFor(call);
        var request = guild.Path("requests", call.Player);
        Require(guild is { Exists: true, JoinType: GuildJoinType.ByRequest }, "No guild of that name takes requests.");
        var open = OpenRequests(call);
        // The first test finds a request by this very player, the second one by the same account
        // from another server.
        Require(!call.Tree.Exists(request) && !open.Exists(entry => entry.Key == guild.Name), "You have asked already.");
        Require(call.Tree.Keys(guild.Path("requests")).Count < bounds.MostWaiting, "Too many are waiting for an answer.");
        // Makes room for the new request: with 5 open and a limit of 5, one is withdrawn; with 3
        // open the number is -1 and Take yields none.
        foreach (var oldest in open.Take(open.Count - bounds.MostOpenRequests + 1)) Withdraw(call, oldest);

        // Later than the last, even within one batch.
        var time = Math.Max(call.Tree.Now.ToUnixTimeMilliseconds(), open.Count == 0 ? 0 : open[^1]["time"].AsLong() + 1);
        call.Tree.Set(request, GuildNode.CardOf(call.Tree, call.Player));
        // The guild's name as key and the server as value are what RequestOf needs to find the
        // waiting entry again.
        call.Tree.Set($"{Applied}/{call.Caller}/{guild.Name}", new { server = call.Server, time });
    }

    /// <summary>The caller's requests that still wait, oldest first. Those answered or gone are forgotten here.</summary>
    private static List<Snapshot> OpenRequests(FunctionCall call)
    {
        List<Snapshot> open = [];
        foreach (var entry in call.Tree.Read($"{Applied}/{call.Caller}").Children)
        {
            if (RequestOf(call, entry) is { } request && call.Tree.Exists(request)) open.Add(entry);
            else call.Tree.Remove($"{Applied}/{call.Caller}/{entry.Key}");
        }

        // The entries are keyed by guild name, so their order in the tree says nothing of their
        // age.
        return [.. open.OrderBy(entry => entry["time"].AsLong())];
    }

    private static void Withdraw(FunctionCall call, Snapshot entry)
    {
        // RequestOf cannot be null here, since OpenRequests keeps only entries for which it gave a
        // path.
        call.Tree.Remove(RequestOf(call, entry)!);
        call.Tree.Remove($"{Applied}/{call.Caller}/{entry.Key}");
    }

    /// <summary>
    /// The path uses the server the request was made from, not the one the caller is on now. An
    /// entry without a valid server gives null, and OpenRequests then drops it.
    /// </summary>
    private static string? RequestOf(FunctionCall call, Snapshot entry) =>
        entry["server"].AsText() is var server && NodeNames.IsServer(server)
            ? new GuildNode(call.Tree, entry.Key).Path("requests", new PlayerKey(call.Caller, server))
            : null;

    private static object Leave(FunctionCall call, GuildNode guild)
    {
        // A leader must first hand the guild over, unless nobody else is left; then Remove deletes
        // the guild with its last member.
        if (guild.RoleOf(call.Player) == GuildRole.Leader && guild.MemberCount > 1)
            return GuildAnswers.No(GuildRefusal.LeaderCannotLeave);
        guild.Remove(call.Player);
        return GuildAnswers.Yes;
    }

    private static object Sync(FunctionCall call, GuildNode guild)
    {
        // A promotion is reported once: its mark, set by SetRole, is read and then removed. The
        // role itself comes from the member's entry, not from the mark.
        var (role, promotion) = (guild.RoleOf(call.Player) ?? GuildRole.Member, guild.Path("promotions", call.Player));
        var promoted = call.Tree.Exists(promotion);
        call.Tree.Remove(promotion);
        // Enrolling again refreshes the member's card, power and last login, and with them the
        // guild's score.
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

        // A setting is read only if it is given, so one left out is neither checked nor
        // overwritten.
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
        // Membership needs both the profile's field and an entry in the guild, so a field left
        // over from a guild that no longer lists the player does not block them.
        Require(GuildNode.Of(call.Tree, call.Player) is null, "You are in a guild already.");
        return new GuildNode(call.Tree, name);
    }

    public sealed class Options
    {
        /// <summary>
        /// What one account may have asked of guilds at a time, on whichever servers, so that a few accounts cannot
        /// fill every guild's waiting list. A new request withdraws the oldest, so that no guild that never answers
        /// holds a player up.
        /// </summary>
        public int MostOpenRequests { get; set; } = 5;

        /// <summary>What one guild's waiting list holds; a request past that is refused.</summary>
        public int MostWaiting { get; set; } = 50;
    }
}
