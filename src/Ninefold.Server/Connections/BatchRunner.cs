using System.Data.Common;
using System.Diagnostics;
using System.Runtime;
using System.Text.Json;
using Microsoft.Extensions.Logging;
using Ninefold.Cloud;
using Ninefold.Cloud.Wire;
using Ninefold.Server.Access;
using Ninefold.Server.Accounts;
using Ninefold.Server.Plugins;
using Ninefold.Server.Storage;
using Ninefold.Server.Trees;

namespace Ninefold.Server.Connections;

/// <summary>Carries out a batch in one transaction, at most once. A refused operation stops no other.</summary>
internal sealed class BatchRunner(
    World world, FeatureSet features, ServerOptions options, Outgoing outgoing, ILogger<BatchRunner> log)
{
    // Past this, the game sends it again itself.
    private const int MostUnknownCommits = 3;

    // A newcomer's first batches, rehearsed as a server starts: what it reads and loads, then its first big write.
    private const int LeastRehearsals = 100;
    private const int RehearsedLeaves = 160;
    private static readonly TimeSpan QuietCompiler = TimeSpan.FromMilliseconds(300);
    private static readonly TimeSpan LongestRehearsal = TimeSpan.FromSeconds(3);

    // A batch holding the store when the runtime stops every thread to collect garbage did not choose that pause, most
    // often made by others' garbage; charged for it, an honest write could owe seconds for one collection. Nor did it
    // choose the runtime's compiling of code that runs for the first time, as all of it does on a server just started,
    // which made the first newcomers owe a minute. Nor, on a busy machine or a fresh process, the time that its thread
    // stood ready while the cores ran other work, or waited for another thread: a one-leaf write held the store 65 ms
    // so, and its player's next write waited twenty seconds.
    private readonly Func<(TimeSpan Collected, TimeSpan Compiled)> paused = options.StorePauses
        ?? (options.Time == TimeProvider.System ? RuntimePauses : static () => (TimeSpan.Zero, TimeSpan.Zero));

    private readonly bool isMachineTold = options.StorePauses is null && options.Time == TimeProvider.System;

    /// <summary>
    /// The answer, whose batch it was once that is known, the weight of what its functions read but did not answer, and
    /// how long its work held the store on the try that answered: a try whose commit the database lost is not its
    /// player's doing.
    /// </summary>
    /// <param name="parcel">Counts what is read for the answer against what may wait to be sent.</param>
    public async Task<(BatchAnswer Answer, string? Caller, long UnseenWeight, TimeSpan Held)> Answer(
        Batch batch, Watchlist watchlist, Outgoing.Parcel? parcel = null)
    {
        var room = parcel?.Room;
        var prepared = new PreparedBatch(batch, world.FetchesAhead);
        (string? Caller, Reply[]? Replies, bool HasEnded, long UnseenWeight) ran;

        // Most batches leave a receipt with nothing but their marks, which is spelled here rather than in the store.
        var plainReceipt = prepared.Marks.Count > 0
            ? Receipt.Spell(new Receipt(batch.Sequence, []) { Marks = prepared.Marks })
            : null;
        TimeSpan held;
        var atStart = parcel is null ? 0 : Outgoing.Counted(parcel);
        for (var tries = 1; ; tries++)
        {
            held = TimeSpan.Zero;
            try
            {
                ran = await world.Run(
                    tree =>
                    {
                        // Each time the store runs the work holds it, and reads the answer anew.
                        var from = StartHold();
                        try
                        {
                            if (parcel is not null) outgoing.CountBackTo(parcel, atStart);
                            return Run(tree, prepared, plainReceipt, room);
                        }
                        finally
                        {
                            held += HeldSince(from);
                        }
                    },
                    prepared.LikelyReads,
                    prepared.Realms,
                    prepared.OnlyReads);
                break;
            }
            catch (CommitUnknownException) when (tries < MostUnknownCommits)
            {
                // Run again, it is answered by its receipt where it did commit, as the game's resend would be.
            }
        }

        var (caller, replies, hasEnded, unseen) = ran;
        if (replies is null)
        {
            return (new BatchAnswer([]) { TokenExpired = true }, caller, 0, held);
        }

        // A ping promises its listeners every change acknowledged before it, by any process.
        if (batch.Operations.Any(operation => operation.Kind == OperationKind.Ping)) await world.CatchUp();

        // Ended before they are read, so that what an account holds beyond its share is not read for it either.
        var ended = caller is null ? [] : watchlist.BelongTo(caller);
        if (watchlist.TakeStale() is not { Count: > 0 } stale)
        {
            return (new BatchAnswer(replies, ended.Count == 0 ? null : ended), caller, unseen, held);
        }

        var afterRun = parcel is null ? 0 : Outgoing.Counted(parcel);
        var notices = hasEnded
            ? [.. stale.Select(watch => new Notice(watch.Id, Reply.Failure(AccountBook.SignedOutElsewhere())))]
            : await world.Read(tree =>
            {
                var from = StartHold();
                if (parcel is not null) outgoing.CountBackTo(parcel, afterRun);
                var refreshed = Refresh(new GuardedTree(tree, features, options, caller, room), stale);
                held += HeldSince(from);
                return refreshed;
            });
        foreach (var refused in notices.Where(notice => notice.Reply.Error is not null))
        {
            watchlist.Remove(refused.Listener);
        }

        return (new BatchAnswer(replies, [.. ended, .. notices]), caller, unseen, held);
    }

    /// <summary>
    /// Runs a newcomer's first batches before the server listens, on an account made for them in work that is then
    /// undone, until the runtime has stopped compiling for a while: its first tiers ran a newcomer's first big write
    /// several times slower, holding the store from every other player meanwhile.
    /// </summary>
    /// <returns>What the last rehearsal was answered.</returns>
    public async Task<Reply[]> Rehearse()
    {
        Reply[] answered = [];
        var clock = Stopwatch.StartNew();
        var (compiled, lastCompiled) = (JitInfo.GetCompiledMethodCount(), TimeSpan.Zero);
        for (var round = 0;
             round < LeastRehearsals || (clock.Elapsed - lastCompiled < QuietCompiler && clock.Elapsed < LongestRehearsal);
             round++)
        {
            try
            {
                await world.Run<bool>(tree => throw new Rehearsed(Rehearse(tree)));
            }
            catch (Rehearsed rehearsed)
            {
                answered = rehearsed.Replies;
            }

            if (JitInfo.GetCompiledMethodCount() is var now && now != compiled)
            {
                (compiled, lastCompiled) = (now, clock.Elapsed);
            }
        }

        // The first collection carries over all that the start built, and stops every thread for some 20 ms.
        GC.Collect();
        return answered;
    }

    private Reply[] Rehearse(Tree tree)
    {
        var book = new AccountBook(tree.Store, tree.Now, options);
        var account = book.Create($"{Guid.NewGuid():N}@rehearsal.invalid", "");
        var token = book.Admit(account).Token;
        var record = $"server1/users/{account.Id}";
        string[] batches =
        [
            $$"""[{"kind":1,"target":"appdata"},{"kind":1,"target":"{{record}}"},{"kind":4,"target":"getdata","value":{"deviceid":"pc","server":1} }]""",
            $$"""[{{string.Join(',', Enumerable.Range(0, RehearsedLeaves).Select(leaf =>
                $$"""{"kind":2,"target":"{{record}}/boughtshop/{{leaf}}","changes":[{"path":"","value":{{leaf}}}]}"""))}}]""",
        ];
        return
        [
            .. batches.Index().SelectMany(each => Run(
                tree,
                new PreparedBatch(
                    JsonSerializer.Deserialize<Batch>(
                        $$"""{"sequence":{{each.Index + 1}},"token":"{{token}}","operations":{{each.Item}}}""",
                        Protocol.Json)!,
                    world.FetchesAhead),
                null,
                null).Replies ?? []),
        ];
    }

    /// <summary>The runtime's pauses so far, and its compiling on this thread, which runs a hold from start to end.</summary>
    private static (TimeSpan Collected, TimeSpan Compiled) RuntimePauses() =>
        (GC.GetTotalPauseDuration(), JitInfo.GetCompilationTime(currentThread: true));

    private (long At, TimeSpan Collected, TimeSpan Compiled, TimeSpan? OnCore) StartHold()
    {
        var (collected, compiled) = paused();
        return (options.Time.GetTimestamp(), collected, compiled, isMachineTold ? CoreTime.OfThisThread() : null);
    }

    private TimeSpan HeldSince((long At, TimeSpan Collected, TimeSpan Compiled, TimeSpan? OnCore) start)
    {
        var (collectedUntil, compiledUntil) = paused();
        var (collected, compiled) = (collectedUntil - start.Collected, compiledUntil - start.Compiled);

        // A collection while this thread compiled is one stretch of the clock, counted by both: which part of them fell
        // together is not told, so where both happened only the longer is left out, as surely none of the batch's own.
        var lost = collected > TimeSpan.Zero && compiled > TimeSpan.Zero
            ? (collected > compiled ? collected : compiled)
            : collected + compiled;
        var held = options.Time.GetElapsedTime(start.At) - lost;

        // One that looks heavy is held for its thread's own work alone, however long the thread stood ready while the
        // cores ran other work, or waited for another thread, such as one compiling the code that both run; a hold too
        // short to be heavy is billed as the clock says.
        if (held > options.LongestLightHold && start.OnCore is { } onCore && CoreTime.OfThisThread() is { } now)
        {
            var worked = now - onCore - compiled;
            held = worked < held ? worked : held;
        }

        return held > TimeSpan.Zero ? held : TimeSpan.Zero;
    }

    private static bool Changes(Operation operation) => PreparedBatch.Changes(operation);

    private static CloudException OutOfOrder() =>
        CloudException.Invalid("This batch came out of order, so nothing in it was done.");

    private List<Notice> Refresh(GuardedTree tree, IReadOnlyList<Watch> stale) =>
        [.. stale.Select(watch => new Notice(watch.Id, Try(() => tree.Read(watch.Path, watch.Query, isShared: true))))];

    /// <summary>
    /// Another ended this sign-in, so nothing more is run for it. Its last batch may have been stored as its answer was
    /// lost, and that batch sent again is answered as it was run, however old its token; a call that it would answer
    /// afresh is refused.
    /// </summary>
    private static Reply[] AnswerEnded(AccountBook book, SignIn signIn, PreparedBatch prepared)
    {
        var batch = prepared.Batch;
        var receipt = prepared.Marks.Count > 0 ? book.LastReceipt(signIn, prepared.SignInKeys) : null;
        var isResend = receipt?.IsRepeatedBy(batch.Sequence, prepared.Marks) == true;
        var replies = new Reply[batch.Operations.Count];
        for (var index = 0; index < replies.Length; index++)
        {
            replies[index] = isResend && Changes(batch.Operations[index]) && receipt!.Again?.Contains(index) != true
                ? receipt!.ReplyTo(index)
                : Reply.Failure(AccountBook.SignedOutElsewhere());
        }

        return replies;
    }

    private (string? Caller, Reply[]? Replies, bool HasEnded, long UnseenWeight) Run(
        Tree tree, PreparedBatch prepared, string? plainReceipt, Func<long, bool>? room)
    {
        var batch = prepared.Batch;
        var book = new AccountBook(tree.Store, tree.Now, options);
        var signIn = book.FindIssued(batch.Token, prepared.TokenHash, prepared.SignInKeys);
        if (signIn is { HasEnded: true })
        {
            return (signIn.AccountId, AnswerEnded(book, signIn, prepared), true, 0);
        }

        if (signIn?.TokenExpires <= tree.Now)
        {
            return (null, null, false, 0);
        }

        var marks = prepared.Marks;
        var needsReceipt = signIn is not null && marks.Count > 0;
        var receipt = needsReceipt ? book.LastReceipt(signIn!, prepared.SignInKeys) : null;
        var isResend = receipt?.Sequence >= batch.Sequence;
        if (isResend && !receipt!.IsRepeatedBy(batch.Sequence, marks))
        {
            return (signIn!.AccountId, [.. batch.Operations.Select(_ => Reply.Failure(OutOfOrder()))], false, 0);
        }

        var guarded = new GuardedTree(tree, features, options, signIn?.AccountId, room);
        var admission = new Admission(tree, signIn?.AccountId, features.AnswersBanned);
        var replies = new Reply[batch.Operations.Count];
        Dictionary<int, Reply> remembered = isResend ? new(receipt!.Replies) : [];
        HashSet<int>? again = isResend && receipt!.Again is { } rerun ? [.. rerun] : null;
        var keep = needsReceipt && !isResend;
        for (var index = 0; index < replies.Length; index++)
        {
            var operation = batch.Operations[index];
            if (isResend && Changes(operation) && again?.Contains(index) != true)
            {
                replies[index] = receipt!.ReplyTo(index);
                continue;
            }

            var writes = guarded.FunctionWrites;
            replies[index] = Try(() => Perform(prepared, index, tree, guarded, admission));
            if (!Changes(operation))
            {
                continue;
            }

            // A call that changed nothing is answered afresh when the batch is sent again, so its answer, which may be
            // a whole record, is not kept.
            var changedNothing = guarded.FunctionWrites == writes && replies[index].Error is null;
            if (operation.Kind is OperationKind.Call && changedNothing)
            {
                (again ??= []).Add(index);
                continue;
            }

            if (replies[index] != Reply.Done)
            {
                remembered[index] = replies[index];
            }

            // One that changed something when sent again is remembered from then on.
            keep |= again?.Remove(index) == true;
        }

        if (keep)
        {
            var kept = new Receipt(batch.Sequence, remembered)
            {
                Marks = marks,
                Again = again is { Count: > 0 } ? [.. again] : null,
            };
            var plain = remembered.Count == 0 && kept.Again is null;
            book.Keep(signIn!, kept, prepared.SignInKeys, plain ? plainReceipt : null);
        }

        return (signIn?.AccountId, replies, false, guarded.UnseenWeight);
    }

    private static Snapshot? Perform(
        PreparedBatch prepared, int index, Tree tree, GuardedTree guarded, Admission admission)
    {
        var operation = prepared.Batch.Operations[index];
        if (prepared.IsTooHeavy[index])
        {
            throw Operation.TooHeavy();
        }

        if (Changes(operation))
        {
            admission.Demand(operation, prepared.Writes[index]);
        }

        switch (operation)
        {
            case { Kind: OperationKind.Ping or OperationKind.Listen or OperationKind.Unlisten }:
                return null;
            case { Kind: OperationKind.Read }:
                return guarded.Read(TreePath.Parse(operation.Target), operation.Query);
            case { Kind: OperationKind.Write } when prepared.Writes[index] is { } written:
                if (written is [var (only, _)]) tree.Know(only, prepared.WrittenKeys[index]![0]);
                guarded.Write(written);
                return null;
            case { Kind: OperationKind.Write, Changes: { } changes }:
                // A path is unsound, and parsing it again says which.
                var parent = TreePath.Parse(operation.Target);
                guarded.Write(changes.Select(change => (parent.Append(TreePath.Parse(change.Path)), change.Value)));
                return null;
            case { Kind: OperationKind.Swap, Expected: { } expected, Value: { } value }:
                return guarded.Swap(TreePath.Parse(operation.Target), expected, value);
            case { Kind: OperationKind.Call }:
                return guarded.Call(operation.Target, operation.Value);
            default:
                throw CloudException.Invalid("The operation is unknown, incomplete or out of place.");
        }
    }

    /// <summary>A fault of the database is let through to fail the whole batch, which the client resends.</summary>
    private Reply Try(Func<Snapshot?> operation)
    {
        try
        {
            return operation() is { } value ? new Reply(value) : Reply.Done;
        }
        catch (CloudException refusal)
        {
            return Reply.Failure(refusal);
        }
        catch (Exception fault) when (fault is not DbException)
        {
            log.LogError(fault, "A function or an access rule failed.");
            var message = options.RevealFaults ? fault.ToString() : "The server could not do that.";
            return new Reply(Error: CloudError.Internal, Message: message);
        }
    }

    /// <summary>Undoes a rehearsal's work once it has run, with what it was answered.</summary>
    private sealed class Rehearsed(Reply[] replies) : Exception
    {
        public Reply[] Replies => replies;
    }
}
