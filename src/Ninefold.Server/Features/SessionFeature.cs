/*
 * Guards the player's record and public data, seeds the application node and answers the load and
 * clock calls. Load checks for bans first, then moves due fire orbs into the wallet, and only then
 * gathers the answer, which other features can add to through ExtendLoad. Names are checked by
 * PublicNames before a write and claimed in Written after it.
 */
using Ninefold.Cloud;
using Ninefold.Game.Economy;
using Ninefold.Game.Localization;
using Ninefold.Game.Session;
using Ninefold.Server.Access;
using Ninefold.Server.Plugins;
using Ninefold.Server.Trees;
using static Ninefold.Server.Access.Who;

namespace Ninefold.Server.Features;

/// <summary>The player's record and public data, the load, the clock and the application node.</summary>
internal sealed class SessionFeature : ServerFeature
{
    private const string Boards = "{group}/level|power|idle";

    public override IEnumerable<Rule> Rules =>
    [
        new("appdata", Read: Anyone),
        new("ban/{device}", Read: SignedIn),
        new("quickdata|emailpass|translation/{uid}", Read: Owner, Write: Owner),
        new("{server}/users/{uid}", Read: Owner, Write: Owner),
        new($"{{server}}/users/{{uid}}/ban|{Admission.BannedDevice}|expd|1|2|3", Write: Nobody),
        new("{server}/users/{uid}/idlerew", Write: Owner & Removing),
        new("{server}/playerdata/{uid}", Read: SignedIn, Write: Owner),
        new("{server}/playerdata/{uid}/forshow/name", Write: Owner & When(PublicNames.IsFree)),
        new(Boards, Read: SignedIn),
        new(Boards + "/{player}", Write: PlayerOwner & BoardRows.Row()),
    ];

    public override IEnumerable<TreeIndex> Indexes => [new(Boards, "value")];

    public override IEnumerable<ServerFunction> Functions =>
    [
        new("getdata", Load) { AnswersBanned = true },
        new("gettime", call => new { valzo = call.Tree.Now.ToUnixTimeMilliseconds() }),
    ];

    /// <summary>The node of the caller's credits and fire orbs, which no client can read or write.</summary>
    public static string Wallet(FunctionCall call) => $"{call.Server}/generalData/{call.Caller}";

    /// <summary>
    /// Claim sorts out the paths itself: it acts on a player's whole playerdata entry, its forshow
    /// node or the name alone, since a write at any of these can change the name.
    /// </summary>
    public override void Written(Tree tree, TreePath path) => PublicNames.Claim(tree, path);

    public override void Seed(Tree tree)
    {
        PublicNames.ClaimAllOnce(tree);
        // These are only starting values: whatever the tree already holds, such as an operator's
        // own setting, survives a restart.
        tree.SetIfAbsent("appdata/maxserverz", 1);
        tree.SetIfAbsent("appdata/version", 1);
        tree.SetIfAbsent("appdata/state", 0);
        tree.SetIfAbsent("appdata/events/evedrops/multi", 1);
        tree.SetIfAbsent("appdata/events/raiddrops/multi", 1);
        foreach (var texts in Enum.GetValues<Language>().Select(language => new Texts { Language = language }))
        {
            tree.SetIfAbsent($"appdata/{texts.NewsKey}", texts[StartLabel.DefaultNews]);
            tree.SetIfAbsent($"appdata/{texts.MaintenanceKey}", texts[StartLabel.DefaultMaintenance]);
        }
    }

    private static Snapshot Load(FunctionCall call)
    {
        var tree = call.Tree;
        var time = tree.Now.ToUnixTimeMilliseconds();
        var record = tree.Read(call.Record);

        // A ban lasts until an operator lifts it. A game that once named a banned device is refused as a banned
        // account is, whatever device it names afterwards.
        var device = call.Key("deviceid");
        // Marks the record so that the ban follows the account. If D1 is banned and the game loads
        // with it, a later load naming D2 is still refused through the mark, for as long as D1
        // counts as banned. The record above was read before this mark, so the condition below
        // tests the device itself as well.
        if (Admission.IsBannedDevice(tree, device)) tree.Set($"{call.Record}/{Admission.BannedDevice}", device);
        if (record["ban"].AsInt() > 0 || Admission.IsBannedDevice(tree, device)
            || Admission.IsBannedDevice(tree, record[Admission.BannedDevice].AsText()))
        {
            return Snapshot.Of(new { time, timeleft = -1 });
        }

        // Must come after the ban check, or a refused player would use up grants unseen, and
        // before the wallet is read below, so that the answer includes the new orbs. The record
        // sent is the one read before the flags were removed.
        if (record["tutorailstate"].Exists) HandOverGrants(call, record);
        return call.ExtendLoad(Snapshot.Of(new
        {
            time,
            snappy = record,
            playerdata = tree.Read($"{call.Server}/playerdata/{call.Caller}"),
            generalData = tree.Read(Wallet(call)),
        }));
    }

    // The game pays a flag whenever it sees one, so each is delivered only once.
    private static void HandOverGrants(FunctionCall call, Snapshot record)
    {
        foreach (var grant in OperatorGrants.DueIn(record))
        {
            call.Tree.Remove($"{call.Record}/{grant.Flag}");
            // Only fire orbs are credited here: prizes of 50 and 30 orbs beside another item add
            // 80, and a grant without orbs leaves the wallet untouched.
            var orbs = grant.Prizes.Sum(prize => prize.Goods is (Item.FireOrbs, var amount) ? amount : 0);
            if (orbs > 0) call.Tree.Add($"{Wallet(call)}/fireOrbs", orbs);
        }
    }
}
