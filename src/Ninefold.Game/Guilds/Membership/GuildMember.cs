namespace Ninefold.Game.Guilds;

/// <summary>A member of a guild, or somebody who asks to be one.</summary>
public sealed record GuildMember(
    PlayerKey Key, string Name, int Level, long Power, int Picture, GuildRole Role, long LastSync)
{
    // A running game syncs every 500 seconds, so this leaves it some slack.
    private const int OnlineSeconds = 660;
    private const int MostDaysShown = 7;

    public static GuildMember Of(Snapshot entry) => new(
        new PlayerKey(entry["uid"].AsText(), entry["server"].AsText()),
        entry["name"].AsText(),
        entry["level"].AsInt(),
        entry["power"].AsLong(),
        PublicProfile.PictureOf(entry["pic"]),
        (GuildRole)Math.Clamp(entry["role"].AsInt(), 0, (int)GuildRole.Leader),
        entry["lastlogin"].AsLong());

    public bool IsOnline(DateTimeOffset now) => Absence(now).TotalSeconds < OnlineSeconds;

    public string LastSeen(DateTimeOffset now, Texts texts) => Absence(now) switch
    {
        _ when IsOnline(now) => texts[Message.Online],
        { TotalHours: < 1 } away => $"{away.Minutes} {texts[Message.MinutesAgo]}",
        { TotalDays: < 1 } away => $"{away.Hours} {texts[Message.HoursAgo]}",
        var away => $"{Math.Min(away.Days, MostDaysShown)} {texts[Message.DaysAgo]}",
    };

    /// <summary>Officers first, and the strongest first within a role.</summary>
    internal static async Task<IReadOnlyList<GuildMember>> ReadAll(CloudClient cloud, string guild) =>
    [
        .. (await cloud.At("GUILD/data").Child(guild).Read()).Children.Select(Of)
            .OrderByDescending(member => member.Role)
            .ThenByDescending(member => member.Power),
    ];

    private TimeSpan Absence(DateTimeOffset now) => TimeSpan.FromSeconds(now.ToUnixTimeSeconds() - (LastSync / 1000));
}
