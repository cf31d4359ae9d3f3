using System.Security.Cryptography;

namespace Ninefold.Cloud;

/// <summary>Makes unique keys that sort in the order of their making.</summary>
public sealed class PushKeys
{
    private const int TicksPerMillisecond = 4096;
    private const int RandomDigits = 10;

    private readonly Lock gate = new();
    private long lastTick;

    public string Next(DateTimeOffset now)
    {
        lock (gate)
        {
            lastTick = Math.Max(lastTick + 1, now.ToUnixTimeMilliseconds() * TicksPerMillisecond);
            return $"{lastTick:x14}{RandomNumberGenerator.GetHexString(RandomDigits, lowercase: true)}";
        }
    }
}
