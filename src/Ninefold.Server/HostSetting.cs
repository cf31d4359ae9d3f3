using System.Globalization;
using System.Net;
using System.Numerics;

namespace Ninefold.Server;

/// <summary>
/// One thing that a host may set, from the command line, the environment or appsettings.json, and how each kind of
/// value is read and shown; <see cref="HostSettings.All"/> lists them, and the command line takes those alone.
/// </summary>
/// <param name="Name">The key, as given after <c>--</c>.</param>
/// <param name="Default">What holds where it is not set, as the hosting guide shows it.</param>
/// <param name="Meaning">One short line for <c>--help</c>.</param>
/// <param name="Apply">Takes a value into the options, refusing one that it cannot read; for settings that others
/// read (the web server, the features), only checks it.</param>
internal sealed record HostSetting(
    string Name, string Placeholder, string Default, string Meaning, Func<ServerOptions, string, ServerOptions> Apply)
{
    /// <summary>The options of a hosted server, before any setting.</summary>
    public static readonly ServerOptions Hosted = new(Path.GetFullPath("data")) { IsEmbedded = false };

    private static readonly ServerOptions Embedded = new(Path.GetFullPath("data"));

    /// <summary>How the hosting guide writes an amount: 32 M for 32 MiB, thousands split by commas.</summary>
    private static string Figure(long value) =>
        value >= 1 << 20 && value % (1 << 20) == 0 ? $"{value >> 20} M" : value.ToString("N0");

    /// <summary>The default of a hosted server, and the game's own where that differs.</summary>
    private static string Shown(Func<ServerOptions, string> show) =>
        show(Hosted) == show(Embedded) ? show(Hosted) : $"{show(Hosted)}; {show(Embedded)} inside the game";

    /// <summary>A setting that others read, which the options take as it is.</summary>
    public static ServerOptions Checked(ServerOptions options, string _) => options;

    public static HostSetting Whole<T>(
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
    public static HostSetting Size<T>(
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
    public static HostSetting Time(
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
    public static HostSetting Switch(string name, string meaning) =>
        new(name, "true|false", "off; on inside the game", meaning, (options, text) => bool.TryParse(text, out _)
            ? options
            : throw new ServerStartException($"{name} takes true or false, not '{text}'."));

    public static IPAddress[] Addresses(string text) =>
    [
        .. text.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Select(each =>
            IPAddress.TryParse(each, out var address)
                ? address
                : throw new ServerStartException($"{nameof(ServerOptions.Proxies)} takes IP addresses, not '{each}'.")),
    ];
}
