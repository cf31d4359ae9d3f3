namespace Ninefold.Game.Guilds;

/// <summary>
/// How fast one account may post to each chat: a few lines at once, then one every few seconds. The game keeps to it
/// before it sends, and the server holds every sender to it, with a little leeway of its own for lines that were held
/// up on the way.
/// </summary>
public static class ChatPace
{
    public const int Burst = 5;
    public const long IntervalMilliseconds = 3000;

    /// <summary>When the lines posted so far are paid off, with one more posted now.</summary>
    public static long After(long paidUntil, long now) => Math.Max(paidUntil, now) + IntervalMilliseconds;

    /// <summary>How long until one more line fits within the burst and the leeway; zero where it fits now.</summary>
    public static long Wait(long paidUntil, long now, int leeway = 0) =>
        Math.Max(0, After(paidUntil, now) - now - ((Burst + leeway) * IntervalMilliseconds));
}
