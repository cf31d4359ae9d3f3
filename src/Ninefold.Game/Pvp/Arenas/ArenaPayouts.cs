namespace Ninefold.Game.Pvp;

/// <summary>Pays for the score that the server recorded when a week or a season ended.</summary>
public sealed class ArenaPayouts(Player player, Arena arena)
{
    /// <summary>A month's last week has no reward of its own: the season's covers it.</summary>
    public static bool PaysForWeekOf(GameDate date) => date.WeekBucket != GameDate.LastWeek;

    public void PayWeek(GameDate ended)
    {
        if (PaysForWeekOf(ended)) player.Scheduler.Run(Pay(ended.WeekKey, isSeason: false));
    }

    public void PaySeason(GameDate ended) => player.Scheduler.Run(Pay(ended.MonthKey, isSeason: true));

    private async Task Pay(string period, bool isSeason)
    {
        var recorded = player.Cloud.At($"newarena/rewards/{period}/{player.ServerGroup}/{player.Key}");
        if (await player.Requests.Insist(recorded.Read) is { Exists: true } node)
        {
            var score = node["value"].AsInt();
            var prizes = isSeason ? Leagues.SeasonPrizes(score, player) : Leagues.WeeklyPrizes(score, player);
            player.Grant(prizes);
            arena.WinStreak.Value = 0;
            player.Notices.Post(new ArenaRewardNotice(isSeason, score, prizes));
        }

        await player.Requests.Try(arena.Load);
    }
}
