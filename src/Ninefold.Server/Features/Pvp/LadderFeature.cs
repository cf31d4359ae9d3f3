using Ninefold.Game.Pvp;
using Ninefold.Server.Access;
using Ninefold.Server.Plugins;
using Ninefold.Server.Trees;

namespace Ninefold.Server.Features.Pvp;

/// <summary>The weekly ladder, which a player may change only by joining or climbing it, and the news lines.</summary>
internal sealed class LadderFeature : ServerFeature
{
    private const int LongestNews = 400;
    private const int LargestSlot = 400;

    public override IEnumerable<Rule> Rules =>
    [
        new("sarena/{week:digits}/{group}", Read: Who.SignedIn, Write: Who.When(IsOneMove)),
        new(
            "sarena/news/{group}/sarenanew|arena",
            Read: Who.SignedIn,
            Write: Who.When(request => request.Proposed.Value is string { Length: <= LongestNews })),
    ];

    private static bool IsOneMove(AccessRequest request)
    {
        var (before, after) = (new LadderTable(request.Stored), new LadderTable(request.Proposed));
        var rank = LadderTable.Ranks.FirstOrDefault(rank => before[rank]?.Key != after[rank]?.Key);
        return after[rank] is { Node.Weight: <= LargestSlot } mover
            && mover.Key.AccountId == request.Caller
            && NodeNames.IsServer(mover.Key.ServerName)
            && (before[rank] is null ? before.Joined(mover) : before.Climbed(mover, rank)) is { } expected
            && expected.Node.SameAs(after.Node);
    }
}
