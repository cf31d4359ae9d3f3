/*
 * Supplies the rules, indexes, functions, job and first data that server tests act on. Rules
 * decide by conditions on a request, some of which compare its proposed value with the stored one
 * or with the caller, while the functions and the job work on the tree they are handed. Tests rely
 * on the paths and results here, such as the total that "earn" returns.
 */
using Ninefold.Cloud;
using Ninefold.Server.Access;
using Ninefold.Server.Plugins;
using Ninefold.Server.Trees;
using static Ninefold.Server.Access.Who;

namespace Ninefold.Server.Tests;

/// <summary>A feature with one of everything, to test the server apart from the game's own rules.</summary>
internal sealed class TestFeature : ServerFeature
{
    private static readonly Who Member = When(request => request.Tree.Exists($"members/{request.Caller}"));
    /// <summary>
    /// Compares with what is stored at the time: over a stored 4 only a 5 passes.
    /// </summary>
    private static readonly Who AddingOne = When(request => request.Proposed.AsLong() == request.Stored.AsLong() + 1);
    private static readonly Who Signed = When(request => request.Proposed["uid"].AsText() == request.Caller);

    /// <summary>
    /// Gold has Nobody as its writer, so a player cannot set it directly, yet "earn" adds to it
    /// through the tree of its call.
    /// </summary>
    public override IEnumerable<Rule> Rules =>
    [
        new("news", Read: Anyone),
        new("open", Read: SignedIn, Write: SignedIn),
        new("club", Read: Member),
        new("chat/{line}", Write: Creating & Signed),
        new("{server}/users/{uid}", Read: Owner, Write: Owner),
        new("{server}/users/{uid}/ban|gold", Write: Nobody),
        new("{server}/users/{uid}/gift", Write: Owner & Removing),
        new("{server}/users/{uid}/notes/secret", Read: Nobody),
        new("scores/{week:digits}/{group}", Read: SignedIn),
        new("scores/{week:digits}/{group}/{player}", Write: PlayerOwner),
        new("scores/{week:digits}/{group}/{player}/wins", Write: PlayerOwner | AddingOne),
        new("rooms/{room}", Write: SignedIn),
        new("rooms/vault", Write: Nobody),
    ];

    public override IEnumerable<TreeIndex> Indexes => [new("open/a", "value"), new("open/{board}/a", "value")];

    public override IEnumerable<ServerFunction> Functions =>
    [
        new("earn", Earn),
        new("crash", Crash),
        new("load", call => call.ExtendLoad(call.Tree.Read("news"))),
        new("count", call => call.Tree.Read("open").Children.Count),
    ];

    public override IEnumerable<CalendarJob> Jobs => [new("days", CountDays)];

    public override void Seed(Tree tree) => tree.SetIfAbsent("news/title", "Welcome");

    public override Snapshot ExtendLoad(FunctionCall call, Snapshot answer) =>
        answer.With("player/key", call.PlayerKey);

    private static object Earn(FunctionCall call)
    {
        // Adds first and checks the new total after: 95 and 10 make 105, which is refused, and the
        // refusal counts on the call's writes being undone.
        var gold = call.Tree.Add($"{call.Record}/gold", call.Int("amount", 1, 100));
        FunctionCall.Require(gold <= 100, "The purse is full.");
        return new { gold };
    }

    private static void Crash(FunctionCall call)
    {
        // Written before the throw, so that a test can see whether a failed call leaves anything
        // behind.
        call.Tree.Set($"{call.Record}/gold", 1);
        throw new InvalidOperationException("A secret of the server.");
    }

    private static void CountDays(Tree tree, DateOnly? lastRun)
    {
        tree.Add("news/runs", 1);
        // Adds the days since the last run, 3 if that was three days ago; a first run has none and
        // adds 0.
        tree.Add("news/days", tree.Today.DayNumber - (lastRun ?? tree.Today).DayNumber);
    }
}
