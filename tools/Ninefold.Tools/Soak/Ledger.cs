using Ninefold.Cloud;
using Ninefold.Server.Access;
using Ninefold.Server.Plugins;

namespace Ninefold.Tools.Soak;

/// <summary>Four counts to a player that only ever move together: two by writes, two by one function call.</summary>
internal sealed class Ledger : ServerFeature
{
    public override IEnumerable<Rule> Rules => [new("ledger/{uid}", Read: Who.Owner, Write: Who.Owner)];

    public override IEnumerable<ServerFunction> Functions =>
    [
        new("count", call => call.Tree.Add($"ledger/{call.Caller}/c", 1) + call.Tree.Add($"ledger/{call.Caller}/d", 1)),
    ];

    public static string PathOf(CloudClient player) => $"ledger/{player.Accounts.AccountId}";

    /// <summary>Sends the frame that brings every count to this number.</summary>
    public static Task Advance(CloudClient player, int number)
    {
        var page = player.At(PathOf(player));
        Task[] frame = [page.Child("a").Set(number), player.Call("count", new { }), page.Child("b").Set(number)];
        player.Flush();
        return Task.WhenAll(frame);
    }

    /// <summary>The frame that was under way may be there too, but only whole.</summary>
    public static bool IsSound(Snapshot page, int acknowledged) =>
        "abcd".Select(count => page[$"{count}"].AsInt()).Distinct().ToList() is [var stored]
        && stored - acknowledged is 0 or 1;
}
