using System.Net;
using Microsoft.Extensions.Logging;
using Ninefold.Cloud;
using Npgsql;
using Ninefold.Server.Plugins;

namespace Ninefold.Server;

/// <summary>How a <see cref="GameServer"/> runs. The defaults suit the one inside the game.</summary>
public sealed record ServerOptions(string DataFolder)
{
    private readonly int? heavyStorePercent;
    private readonly bool? rehearsesAtStart;
    private readonly int? passwordCheckThreads;
    private readonly long? lightHolderUnsentCharacters;
    private readonly long? unsentMarginCharacters;

    /// <summary>
    /// The server's one clock: the game's calendar, and every pace, bound in time, time-out and expiry, how long each
    /// batch holds the store, and how long the news between processes is kept.
    /// </summary>
    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>
    /// How long, on <see cref="Time"/>, the runtime has stopped every thread so far to collect garbage, and spent
    /// compiling on the batch's thread; left out of a batch's hold. Unset, the runtime's own on the real clock, where a
    /// hold that looks heavy also counts only its thread's own time on a core; none on another clock.
    /// </summary>
    internal Func<(TimeSpan Collected, TimeSpan Compiled)>? StorePauses { get; init; }

    /// <summary>
    /// How many methods the runtime has compiled so far, in every thread: while that grows, the code that batches run is
    /// still new to it, and slower than it will be. Unset, the runtime's own on the real clock; none on another clock.
    /// </summary>
    internal Func<long>? CompiledMethods { get; init; }

    /// <summary>The loopback port; 0 takes a free one.</summary>
    public int Port { get; init; }

    /// <summary>A PostgreSQL connection string. With one, the data folder is not used and may be shared.</summary>
    public string? Database { get; init; }

    public bool IsEmbedded { get; init; } = true;

    /// <summary>
    /// Whether it rehearses a newcomer's first batches before it listens, which lengthens its start by up to 3 s: unset,
    /// a hosted server on the real clock does, and the game's own, with one player, does not.
    /// </summary>
    public bool RehearsesAtStart
    {
        get => rehearsesAtStart ?? (!IsEmbedded && Time == TimeProvider.System);
        init => rehearsesAtStart = value;
    }

    /// <summary>Which database it uses, as an operator knows it, with no password.</summary>
    internal string StoreName
    {
        get
        {
            if (Database is null) return $"the data folder {DataFolder}";
            var named = new NpgsqlConnectionStringBuilder(Database);
            return $"the PostgreSQL database {named.Database} ({named.Username} at {named.Host}:{named.Port})";
        }
    }

    /// <summary>
    /// The proxies in front of a hosted server, whose word for a player's address is taken, so that each player behind
    /// one keeps an allowance of their own. No other sender's is, or anyone could name a fresh address at each try.
    /// </summary>
    public IReadOnlyList<IPAddress> Proxies { get; init; } = [];

    /// <summary>The configuration that features read, by keys such as "Section:Name".</summary>
    public IReadOnlyDictionary<string, string?> Settings { get; init; } = new Dictionary<string, string?>();

    /// <summary>Takes the place of the game's own features.</summary>
    public IReadOnlyList<ServerFeature>? Features { get; init; }

    /// <summary>Without this, nothing is logged.</summary>
    public Action<ILoggingBuilder>? Logging { get; init; }

    public int PasswordIterations { get; init; } = 210_000;

    /// <summary>
    /// How many threads of their own hash and check passwords, beside those that serve batches: all the cores but one,
    /// and at least one, unless set, since each check takes a core for a tenth of a second and a hundred players signing
    /// in at once each wait for all the checks ahead of theirs. Strangers take half of them and a quarter of the cores.
    /// </summary>
    public int PasswordCheckThreads
    {
        get => passwordCheckThreads ?? Math.Max(1, Environment.ProcessorCount - 1);
        init => passwordCheckThreads = value;
    }

    /// <summary>What each password thread may have waiting in each lane, about four seconds of hashing.</summary>
    public int PasswordChecksWaitingPerThread { get; init; } = 32;

    /// <summary>What one source may have waiting in a lane of strangers, so that its flood is paid in its own time.</summary>
    public int PasswordChecksWaitingPerSource { get; init; } = 4;

    /// <summary>
    /// Wrong passwords of one account, since its last right one, that cost nothing on each network; past them each
    /// waits twice the one before, from 2 s up to <see cref="LongestWrongPasswordWait"/>.
    /// </summary>
    public int FreeWrongPasswords { get; init; } = 5;

    public TimeSpan LongestWrongPasswordWait { get; init; } = TimeSpan.FromMinutes(1);

    /// <summary>The networks that an account signed in from last, each of which counts its wrong passwords apart.</summary>
    public int NetworksKnownForPasswords { get; init; } = 8;

    /// <summary>
    /// How often one address may sign up, sign in or change an account: a minute's worth at once, then one as each comes
    /// back.
    /// </summary>
    public int AccountAttemptsPerMinute { get; init; } = 30;

    /// <summary>
    /// How many operations a second each connection and each account is served, counting one for each 256 characters
    /// sent or read; one that asks for more waits.
    /// </summary>
    public int OperationsPerSecond { get; init; } = 1000;

    /// <summary>How far ahead of its rate a connection or a holder may run before it waits: room for a whole record.</summary>
    public TimeSpan PaceLead { get; init; } = TimeSpan.FromSeconds(5);

    /// <summary>The characters sent that cost one operation.</summary>
    public int CharactersSentPerOperation { get; init; } = 256;

    /// <summary>The characters answered or read by functions that cost one operation: reading holds the store longer.</summary>
    public int CharactersReadPerOperation { get; init; } = 64;

    /// <summary>A batch that costs more operations than this waits for the heavy lane.</summary>
    public int HeavyBatchCost { get; init; } = 100;

    /// <summary>
    /// A batch that costs more operations than this, more than any of the game's own, likely holds the store long, and
    /// waits as one that does.
    /// </summary>
    public int LongBatchCost { get; init; } = 1000;

    /// <summary>
    /// On a store that takes one batch at a time, a batch that held it longer than this is charged to its holder as a
    /// heavy one, and the holder's next batch waits for the heavy lane.
    /// </summary>
    public TimeSpan LongestLightHold { get; init; } = TimeSpan.FromMilliseconds(2);

    /// <summary>What all connections not known to be signed in may have the server hold while they wait, in bytes.</summary>
    public long MostUnsignedWaitingBytes { get; init; } = 64L * 1024 * 1024;

    /// <summary>
    /// What share of the store's time, in percent, the long holds of heavy batches may hold in all, whoever sends them;
    /// each account or address has five such shares of its own, so that a light write seldom waits behind one; on a
    /// store that does all its work in turn, as SQLite does. The game's own server has one player, who waits behind no
    /// one else, and so takes the whole.
    /// </summary>
    public int HeavyStorePercent
    {
        get => heavyStorePercent ?? (IsEmbedded ? 100 : 1);
        init => heavyStorePercent = value;
    }

    /// <summary>How many of the long holds' shares of <see cref="HeavyStorePercent"/> each holder has of its own.</summary>
    public int HeavySharesPerHolder { get; init; } = 5;

    /// <summary>What each holder saves up of heavy holds: room for a newcomer's first writes or a sign-in's load.</summary>
    public TimeSpan HeavyHoldsSaved { get; init; } = TimeSpan.FromMilliseconds(50);

    /// <summary>
    /// A heavy batch that held the store up to this long is charged for as long as it held it; a longer one is long,
    /// and charged for its hold times its hold over this.
    /// </summary>
    public TimeSpan LongHold { get; init; } = TimeSpan.FromMilliseconds(5);

    /// <summary>What the long holds of all holders save up on a quiet server.</summary>
    public TimeSpan LongHoldsSaved { get; init; } = TimeSpan.FromMilliseconds(50);

    /// <summary>What each holder saves up of its long holds: room for a newcomer's writes that a busy machine stretched.</summary>
    public TimeSpan OwnLongHoldsSaved { get; init; } = TimeSpan.FromMilliseconds(50);

    /// <summary>
    /// How long after the runtime last compiled code a long hold counts as made on code still new to it, and is charged
    /// as an ordinary one within what its holder saves up of heavy holds: compiling comes in bursts as new code runs and
    /// then grows hot.
    /// </summary>
    public TimeSpan WarmingAfterCompiling { get; init; } = TimeSpan.FromSeconds(1);

    /// <summary>
    /// Counted from each socket's accept, whether or not it becomes a hub's line; those not signed in may hold a quarter.
    /// Fewer where the process may open fewer files: three quarters of those.
    /// </summary>
    public int MostConnections { get; init; } = 50_000;

    /// <summary>
    /// How many connections one address (or IPv6 /64) may hold, with its negotiations not yet used: room for a
    /// household of players and more.
    /// </summary>
    public int ConnectionsPerAddress { get; init; } = 64;

    /// <summary>Connections not signed in may hold one in this many of <see cref="MostConnections"/>.</summary>
    public int UnsignedShareOfConnections { get; init; } = 4;

    /// <summary>
    /// How long a negotiation that no line has used is kept, with what the transport holds for it; as many as a quarter
    /// of <see cref="MostConnections"/> are kept in all. The game's own client does not negotiate.
    /// </summary>
    public TimeSpan NegotiationTime { get; init; } = TimeSpan.FromSeconds(5);

    /// <summary>How long /healthz answers from its last look at the store, which it takes one at a time.</summary>
    public TimeSpan HealthCheckInterval { get; init; } = TimeSpan.FromSeconds(1);

    /// <summary>
    /// What a request other than a hub's line costs its connection's pace, in operations: a negotiation, a health
    /// probe, or anything else that a connection may ask again and again.
    /// </summary>
    public int RequestCost { get; init; } = 10;

    /// <summary>
    /// How many connections one account may hold: a player's games on a few machines, and one that dialled again
    /// before its old line was seen to drop. One past that closes the account's oldest.
    /// </summary>
    public int ConnectionsPerAccount { get; init; } = 8;

    /// <summary>
    /// What may wait to be sent in all, counted as answers are read and then as they are written out. A quarter is kept
    /// for accounts that hold little, who make room among themselves; one account may hold a quarter, or at least one
    /// batch's largest answer.
    /// </summary>
    public long MostUnsentCharacters { get; init; } = 32L * 1024 * 1024;

    /// <summary>
    /// One holder may hold one in this many of <see cref="MostUnsentCharacters"/>, and as much is kept for holders
    /// that hold little.
    /// </summary>
    public int HolderShareOfUnsent { get; init; } = 4;

    /// <summary>
    /// What a holder may hold and still count as holding little, so that it may use what is kept for those: more than a
    /// player's own record, in a few reads. Unset, an eighth of what is kept.
    /// </summary>
    public long LightHolderUnsentCharacters
    {
        get => lightHolderUnsentCharacters ?? MostUnsentCharacters / HolderShareOfUnsent / 8;
        init => lightHolderUnsentCharacters = value;
    }

    /// <summary>
    /// How far short of what heavier holders may hold in all their reads stop, since what they read past it would be
    /// refused. Unset, a sixteenth of <see cref="MostUnsentCharacters"/>.
    /// </summary>
    public long UnsentMarginCharacters
    {
        get => unsentMarginCharacters ?? MostUnsentCharacters / 16;
        init => unsentMarginCharacters = value;
    }

    /// <summary>Lighter answers fit in the socket's own buffers, so they are gone even if never read, and are not counted.</summary>
    public int SmallestUnsentCounted { get; init; } = 16 * 1024;

    /// <summary>How long what was written may wait to go out before its connection is closed.</summary>
    public TimeSpan SendTime { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>What all connections may hold of their messages that have not ended yet, in bytes.</summary>
    public long MostUnfinishedBytes { get; init; } = 128L * 1024 * 1024;

    /// <summary>What one holder's connections may hold of them: two of the largest messages.</summary>
    public long MostUnfinishedBytesPerHolder { get; init; } = 16L * 1024 * 1024;

    /// <summary>
    /// How long a message may take to arrive, from the read that left it unfinished to its last byte, less what the
    /// server made it wait meanwhile on its holder's pace.
    /// </summary>
    public TimeSpan MessageTime { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>
    /// What the transport may read of a connection's socket before the hub looks at it, in bytes. That is not counted
    /// among the unfinished messages, so it is kept small: at the transport's own 1 MB, a few hundred lines whose
    /// batches waited held more than all unfinished messages may.
    /// </summary>
    public int ReadAheadBytes { get; init; } = 64 * 1024;

    /// <summary>What one batch may write, in leaves, so that no batch holds the store for long.</summary>
    public int MostLeavesWrittenPerBatch { get; init; } = 5_000;

    /// <summary>What one batch may read, in leaves, with what the functions that it calls read.</summary>
    public int MostLeavesReadPerBatch { get; init; } = 20_000;

    /// <summary>What one batch's answers may weigh in all, in characters: sixteen of the largest batches.</summary>
    public long MostCharactersReadPerBatch { get; init; } = 16L * TreeLimits.BatchWeight;

    /// <summary>What one connection may listen to: half a dozen nodes for each game, and more.</summary>
    public int ListenersPerConnection { get; init; } = 128;

    /// <summary>What one account may listen to on all its connections: as much as two games may each hold.</summary>
    public int ListenersPerAccount { get; init; } = 256;

    /// <summary>What the writes of one account may leave stored, by the weight of each leaf as the store holds it.</summary>
    public long MostStoredBytesPerAccount { get; init; } = 16L * 1024 * 1024;

    /// <summary>How often at most the log tells of batches refused whole, in one line for all.</summary>
    public TimeSpan RefusalLogInterval { get; init; } = TimeSpan.FromMinutes(1);

    /// <summary>Whether a commit waits for the disk, and so survives a power cut.</summary>
    public bool Durable { get; init; } = true;

    /// <summary>Tells clients the stack trace of a fault in a function or a rule.</summary>
    public bool RevealFaults { get; init; }

    /// <summary>Trades safety for speed.</summary>
    public static ServerOptions ForTests(string dataFolder, TimeProvider time) => new(dataFolder)
    {
        Time = time,
        PasswordIterations = 1,
        AccountAttemptsPerMinute = int.MaxValue,
        OperationsPerSecond = int.MaxValue,
        ConnectionsPerAddress = int.MaxValue,
        Durable = false,
        RevealFaults = true,
    };
}
