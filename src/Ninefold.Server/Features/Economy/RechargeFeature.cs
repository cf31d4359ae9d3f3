using Ninefold.Cloud;
using Ninefold.Game.Economy;
using Ninefold.Server.Plugins;

namespace Ninefold.Server.Features;

/// <summary>
/// Pays the credits of each recharge milestone once: when it is claimed, or else at the next load. The points come
/// from what the server itself has honoured, never from the record that its owner writes.
/// </summary>
internal sealed class RechargeFeature : ServerFeature
{
    // A purchase tells the server only its value; where two products share one, the larger points are counted.
    private static readonly Dictionary<int, int> PointsByValue = Product.All
        .GroupBy(product => product.Value)
        .ToDictionary(group => group.Key, group => group.Max(product => product.RechargePoints));

    public override IEnumerable<ServerFunction> Functions => [new(RechargeMilestones.Function, PayClaim)];

    public override Snapshot ExtendLoad(FunctionCall call, Snapshot answer) => Pay(call, Claimed(call))
        ? answer.With("generalData/credits", call.Tree.Read(PurchaseFeature.Credits(call)).AsLong())
        : answer;

    /// <summary>The node of the points that purchases with credits have added, which only the server writes.</summary>
    public static string CreditPoints(FunctionCall call) => $"{PurchaseFeature.Receipts(call)}/creditPoints";

    /// <summary>The points of every purchase that the server has honoured for the caller on this game server.</summary>
    private static long Points(FunctionCall call) =>
        call.Tree.Read($"{PurchaseFeature.Receipts(call)}/transactions").Children
            .Sum(receipt => (long)PointsByValue.GetValueOrDefault(receipt.AsInt()))
        + call.Tree.Read(CreditPoints(call)).AsLong();

    // The call comes before the record counts the claim.
    private static object PayClaim(FunctionCall call)
    {
        FunctionCall.Require(Pay(call, Claimed(call) + 1), "No milestone's credits are due.");
        return true;
    }

    // The claims are the record's, but they only choose when to pay what the points have earned.
    private static int Claimed(FunctionCall call) =>
        call.Tree.Read($"{call.Record}/{RechargeMilestones.ClaimedKey}").AsInt();

    private static bool Pay(FunctionCall call, int tiers)
    {
        var paidPath = $"{PurchaseFeature.Receipts(call)}/milestonesPaid";
        var paid = call.Tree.Read(paidPath).AsInt();
        var points = Points(call);
        var due = RechargeTier.All.Take(tiers).Skip(paid).TakeWhile(tier => points >= tier.Points).ToList();
        var credits = due.Sum(tier => tier.Credits);
        if (credits == 0) return false;
        call.Tree.Add(PurchaseFeature.Credits(call), credits);
        call.Tree.Set(paidPath, paid + due.Count);
        return true;
    }
}
