namespace Ninefold.Game.Events;

/// <summary>A multiplier that the operators put on some rewards, and the dates that they announce it for.</summary>
internal sealed class DropEvent(Player player, string name, Message subject)
{
    private static readonly TimeSpan Warning = TimeSpan.FromDays(3);

    /// <summary>It holds whatever the dates say: operators set it back to 1 themselves.</summary>
    public int Multiplier => Node["multi"].AsInt(1);

    /// <summary>The line that announces the event while it runs and shortly before; otherwise null.</summary>
    public string? Banner
    {
        get
        {
            if (Midnight("start") is not { } start || Midnight("end") is not { } lastDay) return null;

            var (now, texts) = (player.Clock.Now.UtcDateTime, player.Texts);
            var (words, left) = now < start
                ? (Message.StartsIn, start - now)
                : (Message.EndsIn, lastDay - now + TimeSpan.FromDays(1));
            if (left <= TimeSpan.Zero || start - now >= Warning) return null;

            return $"x{Multiplier} {texts[subject]} {texts[words]} {TimeLeft.Text(texts, left, Message.Minutes)}";
        }
    }

    private Snapshot Node => player.Client.Application.Events[name];

    private DateTime? Midnight(string date) => GameDate.Read(Node[date]).Calendar?.ToDateTime(TimeOnly.MinValue);
}
