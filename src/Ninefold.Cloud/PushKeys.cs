using System.Globalization;
using System.Security.Cryptography;

namespace Ninefold.Cloud;

/// <summary>Makes unique keys that sort in the order of their making.</summary>
public sealed class PushKeys
{
    private const int TicksPerMillisecond = 4096;
    private const int TickDigits = 14;
    private const int RandomDigits = 10;

    private readonly Lock gate = new();
    private string? last;

    /// <summary>A key for this moment that sorts after an earlier one, even if the clock stood still.</summary>
    public static string After(string? earlier, DateTimeOffset now)
    {
        var tick = now.ToUnixTimeMilliseconds() * TicksPerMillisecond;
        if (earlier is { Length: TickDigits + RandomDigits }
            && long.TryParse(earlier.AsSpan(0, TickDigits), NumberStyles.AllowHexSpecifier, null, out var taken))
        {
            tick = Math.Max(tick, taken + 1);
        }

        return tick.ToString($"x{TickDigits}") + RandomNumberGenerator.GetHexString(RandomDigits, lowercase: true);
    }

    public string Next(DateTimeOffset now)
    {
        lock (gate)
        {
            return last = After(last, now);
        }
    }
}
