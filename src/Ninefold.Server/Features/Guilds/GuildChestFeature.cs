/*
 * Guild chests are entries pushed under the guild's "chests" node, by a purchase through
 * GiveForPurchase or by labyrinth stars through SendLabyrinthChests; both go through Give. List
 * shows members the chests that are still fresh, and Claim draws one reward per player and chest
 * and stores it in the chest, where List finds it again. Labyrinth milestones are counted in the
 * caller's own record for one cycle at a time. SentThisCycle has to be the way to that count, as
 * it clears what an earlier cycle left.
 */
using System.Security.Cryptography;
using Ninefold.Cloud;
using Ninefold.Game.Guilds;
using Ninefold.Game.Session;
using Ninefold.Server.Access;
using Ninefold.Server.Plugins;
using Ninefold.Server.Trees;

namespace Ninefold.Server.Features;

/// <summary>The chests that purchases and labyrinth stars give to a guild, and what its members find in them.</summary>
internal sealed class GuildChestFeature : ServerFeature
{
    /// <summary>
    /// Give enforces this after each push, so in a busy guild a chest can vanish before its
    /// lifetime is over.
    /// </summary>
    private const int MostChests = 50;
    private const string CycleKey = "lb/labyChestsCycle";

    /// <summary>
    /// Age only hides a chest and refuses its claims; the entry stays until newer ones push it out.
    /// </summary>
    private static readonly TimeSpan Lifetime = TimeSpan.FromDays(7);

    // The purchase values from which a chest is of tier 1, 2, 3 and 4.
    private static readonly int[] TierPrices = [5, 10, 15, 25];

    // By tier, in the order of GuildChest.Contents; each is as likely as the others.
    private static readonly int[][] Amounts =
    [
        [500, 20, 10, 10, 1, 1],
        [1000, 40, 20, 20, 2, 1],
        [3500, 140, 70, 70, 6, 2],
        [5000, 200, 100, 100, 9, 3],
        [8000, 320, 160, 160, 15, 4],
    ];

    public override IEnumerable<Rule> Rules =>
        [new("{server}/users/{uid}/lb/labyChestsSent|labyChestsCycle", Write: Who.Nobody)];

    public override IEnumerable<ServerFunction> Functions =>
    [
        GuildNode.ForMembers("getGuildChestList", (call, guild) => new { success = true, chests = List(call, guild) }),
        GuildNode.ForMembers("claimGuildChest", Claim),
        GuildNode.ForMembers("sendLabyGuildChest", SendLabyrinthChests),
        new("syncLabyChestProgress", call => new { success = true, labyChestsSent = SentThisCycle(call) }),
    ];

    /// <summary>Gives the buyer's guild, if there is one, the chest that a purchase of this value earns.</summary>
    public static void GiveForPurchase(FunctionCall call, int value)
    {
        // The tier is the number of prices reached: a value of 12 passes 5 and 10 and gives tier
        // 2, while 4 passes none and gives tier 0.
        if (GuildNode.Of(call.Tree, call.Player) is { } guild)
            Give(call, guild, TierPrices.Count(price => value >= price), GuildChestSource.Pack, value);
    }

    public override Snapshot ExtendLoad(FunctionCall call, Snapshot answer)
    {
        // The stored count may belong to an earlier cycle, so it is replaced by the checked one,
        // but only where the answer already holds it. This makes loading write to the tree.
        var sent = $"snappy/{LabyrinthChests.SentKey}";
        if (answer[sent].Exists) answer = answer.With(sent, SentThisCycle(call));
        return GuildNode.Of(call.Tree, call.Player) is { } guild
            ? answer.With("guildChests", List(call, guild))
            : answer;
    }

    /// <summary>
    /// Push keys sort by time, so reversing puts the newest first. The claims of all members are
    /// taken out, and only the caller's own is passed on as flat fields.
    /// </summary>
    private static List<Snapshot> List(FunctionCall call, GuildNode guild) =>
    [
        .. from chest in call.Tree.Read(guild.Path("chests")).Children.Reverse()
           where IsFresh(call.Tree, chest)
           let claim = chest["claims"].Child(call.PlayerKey)
           select chest.With("claims", null)
               .With("chestId", chest.Key)
               .With("claimed", claim.Exists)
               .With("rewardKey", claim["rewardKey"])
               .With("rewardAmount", claim["rewardAmount"]),
    ];

    private static object Claim(FunctionCall call, GuildNode guild)
    {
        var path = $"{guild.Path("chests")}/{call.Key("chestId")}";
        var chest = call.Tree.Read(path);
        if (!IsFresh(call.Tree, chest) || chest["claims"].Child(call.PlayerKey).Exists)
            return GuildAnswers.No(GuildRefusal.NotAllowed);

        // The draw is an index into GuildChest.Contents and a column of Amounts, so every row
        // needs as many columns as there are contents. Tier 3 with a draw of 1 gives 200.
        var rewardKey = RandomNumberGenerator.GetInt32(GuildChest.Contents.Count);
        var rewardAmount = Amounts[Math.Clamp(chest["tier"].AsInt(), 0, Amounts.Length - 1)][rewardKey];
        // This entry is what refuses a second claim, and it is kept per player, so other members
        // can still open the same chest.
        call.Tree.Set($"{path}/claims/{call.PlayerKey}", new { rewardKey, rewardAmount });
        return new { success = true, rewardKey, rewardAmount };
    }

    private static object SendLabyrinthChests(FunctionCall call, GuildNode guild)
    {
        var (sent, run) = (SentThisCycle(call), call.Tree.Read($"{call.Record}/lb"));

        // Until the game has begun the new cycle, its record still holds the stars of the old one.
        var stars = run["labytime"].AsText() == CycleOf(call) ? run["LabyStars"].AsInt() : 0;
        // One call pays one milestone: with 2 sent, the third needs three times StarsEach. The
        // first test also keeps the index below within the list.
        if (sent >= LabyrinthChests.Milestones.Count || stars < (sent + 1) * LabyrinthChests.StarsEach)
            return new { success = false, reason = GuildRefusal.NotAllowed, labyChestsSent = sent };

        // The old count picks the milestone and the raised one is stored and put on the chests, so
        // the first milestone has index 0 and number 1.
        var (tier, count) = LabyrinthChests.Milestones[sent++];
        for (var given = 0; given < count; given++) Give(call, guild, tier, GuildChestSource.Labyrinth, sent);
        call.Tree.Set($"{call.Record}/{LabyrinthChests.SentKey}", sent);
        return new { success = true, labyChestsSent = sent };
    }

    /// <summary>
    /// A cycle that differs from the present one sets the count to 0. A record with no cycle yet
    /// counts as current and keeps its count. The cycle is then stamped, so a second call changes
    /// nothing.
    /// </summary>
    private static int SentThisCycle(FunctionCall call)
    {
        var (count, cycle) = ($"{call.Record}/{LabyrinthChests.SentKey}", $"{call.Record}/{CycleKey}");
        var now = CycleOf(call);
        if (call.Tree.Read(cycle).AsText(now) != now) call.Tree.Set(count, 0);
        call.Tree.Set(cycle, now);
        return call.Tree.Read(count).AsInt();
    }

    private static string CycleOf(FunctionCall call) => GameDate.Of(call.Tree.Now).CycleKey;

    /// <summary>
    /// The meaning of packIndex depends on the source: the purchase value for a pack, the
    /// milestone's number for the labyrinth.
    /// </summary>
    private static void Give(FunctionCall call, GuildNode guild, int tier, GuildChestSource sourceType, int packIndex)
    {
        var chests = guild.Path("chests");
        var buyerName = GuildNode.CardOf(call.Tree, call.Player)["name"];
        call.Tree.Push(chests, new { buyerName, tier, sourceType, packIndex, time = ServerValue.Timestamp });
        foreach (var old in call.Tree.Keys(chests).SkipLast(MostChests)) call.Tree.Remove($"{chests}/{old}");
    }

    private static bool IsFresh(Tree tree, Snapshot chest) =>
        chest["time"].AsLong() > (tree.Now - Lifetime).ToUnixTimeMilliseconds();
}
