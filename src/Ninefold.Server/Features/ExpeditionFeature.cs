/*
 * Runs one expedition at a time for each record, as a small state kept in three nodes: whether one
 * is active, which journey it is, and when it ends in Unix milliseconds. Start writes all three,
 * Hurry moves the end closer, and Claim clears the active mark and returns the amounts. The time
 * left is worked out from the tree's clock whenever it is needed, so no timer runs.
 */
using Ninefold.Cloud;
using Ninefold.Game.Expeditions;
using Ninefold.Game.Session;
using Ninefold.Server.Plugins;

namespace Ninefold.Server.Features;

/// <summary>Keeps the time of expeditions and works out what they bring. The game credits the goods itself.</summary>
internal sealed class ExpeditionFeature : ServerFeature
{
    private const string Active = "expd/expactive";
    private const string Chosen = "expd/expchoosen";
    private const string End = "expd/expend";

    public override IEnumerable<ServerFunction> Functions =>
    [
        new("expeditionst", Start),
        .. SpeedUp.All.Select(speedUp => new ServerFunction(speedUp.Function, call => Hurry(call, speedUp))),
        new("claimexp", Claim),
    ];

    public override Snapshot ExtendLoad(FunctionCall call, Snapshot answer) =>
        IsActive(call) ? answer.With("snappy/expd/exprem", MillisecondsLeft(call)) : answer;

    private static bool IsActive(FunctionCall call) => call.Tree.Read($"{call.Record}/{Active}").AsInt() != 0;

    /// <summary>
    /// Zero means that the journey is over, however long ago, and may be claimed.
    /// </summary>
    private static long MillisecondsLeft(FunctionCall call) =>
        Math.Max(0, call.Tree.Read($"{call.Record}/{End}").AsLong() - call.Tree.Now.ToUnixTimeMilliseconds());

    private static object Start(FunctionCall call)
    {
        var journey = Journey.All[call.Int("eindex", 0, Journey.All.Count - 1)];
        FunctionCall.Require(!IsActive(call), "An expedition is already under way.");
        call.Tree.Set($"{call.Record}/{Active}", 1);
        // Claim uses this number as an index into Journey.All, so a journey's Number has to match
        // its position there.
        call.Tree.Set($"{call.Record}/{Chosen}", journey.Number);
        call.Tree.Set($"{call.Record}/{End}", (call.Tree.Now + journey.Duration).ToUnixTimeMilliseconds());
        return new { success = true };
    }

    private static object Hurry(FunctionCall call, SpeedUp speedUp)
    {
        FunctionCall.Require(IsActive(call), "No expedition is under way.");
        var left = MillisecondsLeft(call);
        // The test for more than zero still refuses a finished expedition when LeastLeft is zero.
        // A gain larger than the time left only puts the end in the past, which counts as zero
        // left.
        var hasTimeToSave = left > 0 && left >= speedUp.LeastLeft.TotalMilliseconds;
        FunctionCall.Require(hasTimeToSave, "It ends sooner than that.");
        call.Tree.Add($"{call.Record}/{End}", -(long)speedUp.Gain.TotalMilliseconds);
        return new { success = true };
    }

    private static object Claim(FunctionCall call)
    {
        // Coming too early is answered with success = false here, not with a refusal as in Start
        // and Hurry.
        if (!IsActive(call) || MillisecondsLeft(call) > 0) return new { success = false };

        var tree = call.Tree;
        var journey = Journey.All[tree.Read($"{call.Record}/{Chosen}").AsInt()];
        var level = Math.Clamp(tree.Read($"{call.Player.PublicPath}/forshow/level").AsInt(), 1, Profile.MaxLevel);
        var escort = Escort.Read(tree.Read($"{call.Player.PublicPath}/hero"));
        // Clearing the mark makes a second claim fail the check above and lets Start accept a new
        // journey.
        tree.Set($"{call.Record}/{Active}", 0);
        return new { rezo = journey.Amounts(level, tree.Read($"{call.Record}/stage").AsInt(1), escort).ToArray() };
    }
}
