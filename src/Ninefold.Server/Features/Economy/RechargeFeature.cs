using Ninefold.Cloud;
using Ninefold.Game.Economy;
using Ninefold.Server.Plugins;

namespace Ninefold.Server.Features;

/// <summary>Pays the credits of each recharge milestone once: when it is claimed, or else at the next load.</summary>
internal sealed class RechargeFeature : ServerFeature
{
    public override IEnumerable<ServerFunction> Functions => [new(RechargeMilestones.Function, PayClaim)];

    public override Snapshot ExtendLoad(FunctionCall call, Snapshot answer) => Pay(call, Claimed(call))
        ? answer.With("generalData/credits", call.Tree.Read(PurchaseFeature.Credits(call)).AsLong())
        : answer;

    // The call comes before the record counts the claim.
    private static object PayClaim(FunctionCall call)
    {
        FunctionCall.Require(Pay(call, Claimed(call) + 1), "No milestone's credits are due.");
        return true;
    }

    private static int Claimed(FunctionCall call) =>
        call.Tree.Read($"{call.Record}/{RechargeMilestones.ClaimedKey}").AsInt();

    private static bool Pay(FunctionCall call, int tiers)
    {
        var paidPath = $"{PurchaseFeature.Receipts(call)}/milestonesPaid";
        var paid = call.Tree.Read(paidPath).AsInt();
        var points = call.Tree.Read($"{call.Record}/{RechargeMilestones.PointsKey}").AsInt();
        var due = RechargeTier.All.Take(tiers).Skip(paid).TakeWhile(tier => points >= tier.Points).ToList();
        var credits = due.Sum(tier => tier.Credits);
        if (credits == 0) return false;
        call.Tree.Add(PurchaseFeature.Credits(call), credits);
        call.Tree.Set(paidPath, paid + due.Count);
        return true;
    }
}
