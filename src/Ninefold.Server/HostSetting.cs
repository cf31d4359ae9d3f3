using System.Globalization;
using System.Net;
using System.Numerics;
using Microsoft.Extensions.Configuration;
using Ninefold.Server.Features;

namespace Ninefold.Server;

/// <summary>
/// One thing that a host may set, from the command line, the environment or appsettings.json. The command line takes
/// these alone, <c>--help</c> lists them, and the hosting guide's table is held to them.
/// </summary>
/// <param name="Name">The key, as given after <c>--</c>.</param>
/// <param name="Default">What holds where it is not set, as the hosting guide shows it.</param>
/// <param name="Meaning">One short line for <c>--help</c>.</param>
/// <param name="Apply">Takes a value into the options, refusing one that it cannot read; for settings that others
/// read (the web server, the features), only checks it.</param>
internal sealed record HostSetting(
    string Name, string Placeholder, string Default, string Meaning, Func<ServerOptions, string, ServerOptions> Apply)
{
    /// <summary>Where the PEM or PFX certificate of an https:// address is looked for.</summary>
    public const string CertificatePath = "Kestrel:Certificates:Default:Path";

    public const string CertificateKeyPath = "Kestrel:Certificates:Default:KeyPath";

    public const string CertificatePassword = "Kestrel:Certificates:Default:Password";

    private static readonly ServerOptions Hosted = new(Path.GetFullPath("data")) { IsEmbedded = false };

    private static readonly ServerOptions Embedded = new(Path.GetFullPath("data"));

    /// <summary>In the order that the hosting guide lists them.</summary>
    public static IReadOnlyList<HostSetting> All { get; } =
    [
        new("urls", "URL", "http://localhost:5000", "where to listen, several split by ;", (options, _) => options),
        new("data", "DIR", "data", "the folder of the database; one server to a folder",
            (options, folder) => options with { DataFolder = Path.GetFullPath(folder) }),
        new(nameof(ServerOptions.Database), "TEXT", "none", "a PostgreSQL connection string, in place of the folder",
            (options, text) => options with { Database = text }),
        new(nameof(ServerOptions.Proxies), "ADDRESSES", "none",
            "the proxies in front, split by commas, whose forwarded addresses are taken",
            (options, text) => options with { Proxies = Addresses(text) }),
        Whole(nameof(ServerOptions.OperationsPerSecond), options => options.OperationsPerSecond,
            (options, value) => options with { OperationsPerSecond = value }, "served to each connection and account"),
        Whole(nameof(ServerOptions.HeavyStorePercent), options => options.HeavyStorePercent,
            (options, value) => options with { HeavyStorePercent = value },
            "of the store's time, for long holds in all; five to each account", most: 100),
        Whole(nameof(ServerOptions.MostConnections), options => options.MostConnections,
            (options, value) => options with { MostConnections = value }, "to one process"),
        Whole(nameof(ServerOptions.ConnectionsPerAddress), options => options.ConnectionsPerAddress,
            (options, value) => options with { ConnectionsPerAddress = value },
            "to one process from one address or IPv6 /64"),
        Time(nameof(ServerOptions.NegotiationTime), options => options.NegotiationTime,
            (options, value) => options with { NegotiationTime = value },
            "that a negotiation no line has used is kept"),
        Whole(nameof(ServerOptions.RequestCost), options => options.RequestCost,
            (options, value) => options with { RequestCost = value },
            "operations that a negotiation or health probe costs its connection"),
        Time(nameof(ServerOptions.HealthCheckInterval), options => options.HealthCheckInterval,
            (options, value) => options with { HealthCheckInterval = value },
            "that /healthz answers from its last look at the store"),
        Whole(nameof(ServerOptions.MostUnsentCharacters), options => options.MostUnsentCharacters,
            (options, value) => options with { MostUnsentCharacters = value }, "that may wait to be sent, in all"),
        Whole(nameof(ServerOptions.ConnectionsPerAccount), options => options.ConnectionsPerAccount,
            (options, value) => options with { ConnectionsPerAccount = value }, "that one account may hold"),
        Size(nameof(ServerOptions.MostUnfinishedBytes), options => options.MostUnfinishedBytes,
            (options, value) => options with { MostUnfinishedBytes = value },
            "of messages not yet ended that all connections may hold"),
        Size(nameof(ServerOptions.MostUnfinishedBytesPerHolder), options => options.MostUnfinishedBytesPerHolder,
            (options, value) => options with { MostUnfinishedBytesPerHolder = value },
            "of them that one account's connections, or one address's before sign-in, may hold"),
        Time(nameof(ServerOptions.MessageTime), options => options.MessageTime,
            (options, value) => options with { MessageTime = value },
            "that a message may take to end after the read that left it unfinished"),
        Size(nameof(ServerOptions.ReadAheadBytes), options => options.ReadAheadBytes,
            (options, value) => options with { ReadAheadBytes = (int)value },
            "read of each connection's socket ahead of what the server has looked at", most: int.MaxValue),
        Whole(nameof(ServerOptions.AccountAttemptsPerMinute), options => options.AccountAttemptsPerMinute,
            (options, value) => options with { AccountAttemptsPerMinute = value },
            "sign-ups, sign-ins and account changes from one address or IPv6 /64"),
        Whole(nameof(ServerOptions.PasswordCheckThreads), options => options.PasswordCheckThreads,
            (options, value) => options with { PasswordCheckThreads = value },
            "that check passwords, of which strangers' take a quarter of the cores", shown: "all the cores but one, at least one"),
        Whole(nameof(ServerOptions.PasswordChecksWaitingPerThread), options => options.PasswordChecksWaitingPerThread,
            (options, value) => options with { PasswordChecksWaitingPerThread = value },
            "password checks that may wait for each of those threads"),
        Whole(nameof(ServerOptions.PasswordChecksWaitingPerSource), options => options.PasswordChecksWaitingPerSource,
            (options, value) => options with { PasswordChecksWaitingPerSource = value },
            "password checks that one stranger's source may have waiting"),
        Whole(nameof(ServerOptions.FreeWrongPasswords), options => options.FreeWrongPasswords,
            (options, value) => options with { FreeWrongPasswords = value },
            "of one account that cost nothing on each network; then each waits twice the one before"),
        Time(nameof(ServerOptions.LongestWrongPasswordWait), options => options.LongestWrongPasswordWait,
            (options, value) => options with { LongestWrongPasswordWait = value },
            "that a wrong password waits at most"),
        Whole(nameof(ServerOptions.NetworksKnownForPasswords), options => options.NetworksKnownForPasswords,
            (options, value) => options with { NetworksKnownForPasswords = value },
            "that an account signed in from last, each counting its wrong passwords apart"),
        Whole(nameof(ServerOptions.MostLeavesWrittenPerBatch), options => options.MostLeavesWrittenPerBatch,
            (options, value) => options with { MostLeavesWrittenPerBatch = value }, "that one batch may write"),
        Whole(nameof(ServerOptions.MostLeavesReadPerBatch), options => options.MostLeavesReadPerBatch,
            (options, value) => options with { MostLeavesReadPerBatch = value },
            "that one batch may read, with what its functions read"),
        Whole(nameof(ServerOptions.MostCharactersReadPerBatch), options => options.MostCharactersReadPerBatch,
            (options, value) => options with { MostCharactersReadPerBatch = value },
            "that one batch's answers may hold in all"),
        Whole(nameof(ServerOptions.ListenersPerConnection), options => options.ListenersPerConnection,
            (options, value) => options with { ListenersPerConnection = value }, "that one connection may hold"),
        Whole(nameof(ServerOptions.ListenersPerAccount), options => options.ListenersPerAccount,
            (options, value) => options with { ListenersPerAccount = value },
            "that one account may hold on all its connections"),
        Size(nameof(ServerOptions.MostStoredBytesPerAccount), options => options.MostStoredBytesPerAccount,
            (options, value) => options with { MostStoredBytesPerAccount = value },
            "that one account's writes may leave stored, counted in usage/<uid>"),
        Whole("Guilds:MostOpenRequests", _ => new GuildFeature.Options().MostOpenRequests, (options, _) => options,
            "guilds that one account waits on at once, the oldest withdrawn for a new one"),
        Whole("Guilds:MostWaiting", _ => new GuildFeature.Options().MostWaiting, (options, _) => options,
            "requests that one guild's waiting list holds"),
        Switch("Arena:HouseTeams", "made-up teams on the first group's arena board and ladder"),
        Switch("Purchases:Enabled", "packs through a panel that takes no payment"),
        new(CertificatePath, "FILE", "none", "the certificate of an https:// address, PEM or PFX", Checked),
        new(CertificateKeyPath, "FILE", "none", "the private key of a PEM certificate", Checked),
        new(CertificatePassword, "TEXT", "none", "the password of a PFX certificate", Checked),
    ];

    /// <summary>The options as the configuration sets them, over those of a hosted server.</summary>
    public static ServerOptions Read(IConfiguration configuration) => All.Aggregate(Hosted, (options, setting) =>
        configuration[setting.Name] is { } value ? setting.Apply(options, value) : options);

    /// <summary>How the hosting guide writes an amount: 32 M for 32 MiB, thousands split by commas.</summary>
    private static string Figure(long value) =>
        value >= 1 << 20 && value % (1 << 20) == 0 ? $"{value >> 20} M" : value.ToString("N0");

    /// <summary>The default of a hosted server, and the game's own where that differs.</summary>
    private static string Shown(Func<ServerOptions, string> show) =>
        show(Hosted) == show(Embedded) ? show(Hosted) : $"{show(Hosted)}; {show(Embedded)} inside the game";

    private static ServerOptions Checked(ServerOptions options, string _) => options;

    private static HostSetting Whole<T>(
        string name, Func<ServerOptions, T> read, Func<ServerOptions, T, ServerOptions> write, string meaning,
        T? most = null, string? shown = null)
        where T : struct, IBinaryInteger<T>
    {
        return new(name, "N", shown ?? Shown(options => Figure(long.CreateChecked(read(options)))), meaning, (options, text) =>
            T.TryParse(text, NumberStyles.AllowThousands, CultureInfo.InvariantCulture, out var value)
            && value >= T.One && value <= (most ?? T.AllBitsSet >>> 1)
                ? write(options, value)
                : throw new ServerStartException(
                    $"{name} takes a whole number from 1{(most is { } top ? $" to {top}" : "")}, not '{text}'."));
    }

    /// <summary>A number of bytes, read as it stands or in K or M, and shown so.</summary>
    private static HostSetting Size<T>(
        string name, Func<ServerOptions, T> read, Func<ServerOptions, long, ServerOptions> write, string meaning,
        long most = long.MaxValue >> 20)
        where T : struct, IBinaryInteger<T>
    {
        static string Bytes(long value) => value % (1 << 20) == 0 ? $"{value >> 20} M"
            : value % (1 << 10) == 0 ? $"{value >> 10} K" : value.ToString("N0");
        return new(name, "BYTES", Shown(options => Bytes(long.CreateChecked(read(options)))), $"bytes {meaning}",
            (options, text) =>
            {
                var (digits, scale) = text.TrimEnd() switch
                {
                    [.. var number, 'M'] => (number, 1L << 20),
                    [.. var number, 'K'] => (number, 1L << 10),
                    var number => (number, 1L),
                };
                return long.TryParse(
                        digits.Trim(), NumberStyles.AllowThousands, CultureInfo.InvariantCulture, out var value)
                    && value >= 1 && value <= most / scale
                        ? write(options, value * scale)
                        : throw new ServerStartException(
                            $"{name} takes a number of bytes from 1 to {most:N0}, as 64 K or 16 M, not '{text}'.");
            });
    }

    /// <summary>A span of time, read and shown in seconds.</summary>
    private static HostSetting Time(
        string name, Func<ServerOptions, TimeSpan> read, Func<ServerOptions, TimeSpan, ServerOptions> write,
        string meaning)
    {
        var shown = Shown(options => $"{read(options).TotalSeconds.ToString(CultureInfo.InvariantCulture)} s");
        return new(name, "SECONDS", shown, $"seconds {meaning}", (options, text) =>
            double.TryParse(text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var seconds)
            && seconds is >= 0.001 and <= 86_400
                ? write(options, TimeSpan.FromSeconds(seconds))
                : throw new ServerStartException($"{name} takes seconds from 0.001 to 86400, not '{text}'."));
    }

    /// <summary>A feature's own setting, which it reads itself: on inside the game, off on a hosted server.</summary>
    private static HostSetting Switch(string name, string meaning) =>
        new(name, "true|false", "off; on inside the game", meaning, (options, text) => bool.TryParse(text, out _)
            ? options
            : throw new ServerStartException($"{name} takes true or false, not '{text}'."));

    private static IPAddress[] Addresses(string text) =>
    [
        .. text.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Select(each =>
            IPAddress.TryParse(each, out var address)
                ? address
                : throw new ServerStartException($"{nameof(ServerOptions.Proxies)} takes IP addresses, not '{each}'.")),
    ];
}
