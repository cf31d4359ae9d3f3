namespace Ninefold.Game.Guilds;

/// <summary>One race among all guilds: its number, what it counts, its last day and its two types of reward.</summary>
public sealed record GuildRaceSettings(
    int Number, GuildRaceKind Kind, DateOnly LastDay, int FirstReward, int SecondReward)
{
    public const string Path = "GUILDRACE/config";

    /// <summary>As the cloud holds it.</summary>
    public object Stored => new
    {
        index = Number,
        raceindex = Kind,
        endYear = LastDay.Year,
        endMonth = LastDay.Month,
        endDay = LastDay.Day,
        rewardType1 = FirstReward,
        rewardType2 = SecondReward,
    };

    /// <summary>A race whose last day is missing, or is no date, never ends.</summary>
    public static GuildRaceSettings Of(Snapshot config)
    {
        var never = DateOnly.MaxValue;
        var end = $"{config["endYear"].AsInt(never.Year)}-{config["endMonth"].AsInt(never.Month)}"
            + $"-{config["endDay"].AsInt(never.Day)}";
        return new GuildRaceSettings(
            config["index"].AsInt(),
            (GuildRaceKind)config["raceindex"].AsInt(),
            DateOnly.TryParseExact(end, "yyyy-M-d", out var lastDay) ? lastDay : never,
            config["rewardType1"].AsInt(),
            config["rewardType2"].AsInt(1));
    }
}
