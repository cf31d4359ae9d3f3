/*
 * Takes the player from a spent try to a running arena battle. Start guards against a second
 * search, takes the try and awaits Meet and then Fight, giving the try back if either comes to
 * nothing. Meet has Find look for a row on the board, first within the player's league and then in
 * wider bands, and announces the match. Fight reads the opponent's line-up, puts the streak at
 * stake, starts the battle and only then reports it to the missions.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Game.Pvp;

/// <summary>Spends a try to find an opponent of about the player's score, and starts the battle.</summary>
public sealed class ArenaSearch
{
    public const string NobodyFound = "Not enough enemies, please try again later";

    /// <summary>
    /// Compared with the distance between the band's ends: 0 to 3599 is still widened once more,
    /// and anything wider ends the search.
    /// </summary>
    private const int WidestToWiden = 3599;
    private const float VersusSeconds = 1;

    private readonly Player player;
    private readonly BattleRunner battles;
    private readonly Arena arena;
    private readonly ArenaResults results;

    internal ArenaSearch(Player player, BattleRunner battles, Arena arena, ArenaResults results) =>
        (this.player, this.battles, this.arena, this.results) = (player, battles, arena, results);

    /// <summary>Raised with the player's side and the opponent's, a moment before they fight.</summary>
    public event Action<Contender, Contender>? Matched;

    public bool IsRunning { get; private set; }

    /// <summary>The try is given back if no battle comes of it.</summary>
    public async Task Start()
    {
        if (IsRunning || battles.IsFighting || player.Level < Unlocks.Arena) return;
        if (arena.Tries < 1)
        {
            player.Notices.Show(Message.NotEnoughChances);
            return;
        }

        IsRunning = true;
        // Taken before the first await, so the try is already spent while the search runs.
        arena.Tries.Value--;
        if (await Meet() is not { } opponent || !await Fight(opponent)) arena.Tries.Value++;
        IsRunning = false;
    }

    private async Task<Opponent?> Meet()
    {
        Opponent? opponent = null;
        // A failed request ends here without the message below, which is only for a search that
        // worked and found nobody.
        if (!await player.Requests.Run(async () => opponent = await Find())) return null;
        if (opponent is null)
        {
            // An empty arena is not the player's fault, and must not cost the day's missions.
            player.Notices.Show(NobodyFound);
            player.Reports.DailyMissions.Add(DailyMission.FightInArena);
            return null;
        }

        Matched?.Invoke(Contender.Of(player), opponent.Side);
        await player.Scheduler.Wait(VersusSeconds);
        return opponent;
    }

    private async Task<Opponent?> Find()
    {
        var start = Leagues.Of(arena.Score) * Leagues.Width;
        var end = start + Leagues.Width - 1;
        while (true)
        {
            var band = await arena.Board.OrderByChild("value").StartAt(start).EndAt(end).Read();
            var rows = band.Children.Where(row => KeyOf(row).IsValid).ToList();
            var others = rows.FindAll(row => row.Key != $"{player.Key}" && KeyOf(row) != player.Key);
            // The player's own row counts towards the two but cannot be picked, so a lone stranger
            // is not enough when the player's row lies outside the band.
            if (rows.Count >= 2 && others.Count > 0) return await Introduce(player.Random.Pick(others));
            if (end - start > WidestToWiden) return null;
            (start, end) = (Math.Max(0, start - Leagues.Width), end + Leagues.Width);
        }
    }

    private static PlayerKey KeyOf(Snapshot row) => new(row["uid"].AsText(), row["server"].AsText());

    private async Task<Opponent> Introduce(Snapshot row)
    {
        var profile = await player.Cloud.At($"{KeyOf(row).PublicPath}/forshow").Read();
        return new Opponent(KeyOf(row), row["value"].AsInt(), Contender.FromProfile(profile));
    }

    private async Task<bool> Fight(Opponent opponent)
    {
        var lineup = Snapshot.Empty;
        var stored = player.Cloud.At($"{opponent.Key.PublicPath}/lineup");
        // Another battle may have started during the wait or the read, so this is checked again
        // before the streak is touched.
        if (!await player.Requests.Run(async () => lineup = await stored.Read()) || battles.IsFighting) return false;

        // The streak is given up now and won back later, so that closing the game cannot save it.
        var streak = arena.WinStreak.Value;
        arena.WinStreak.Value = 0;
        // The profile gave no cells, so they are filled in from the line-up here; the battle log
        // takes its heroes from them.
        var fielded = opponent with { Side = opponent.Side.Fielding(lineup) };
        battles.Start(new ArenaFight(player.Formations.Attack.Reserves, lineup, fielded, streak, results));

        var reports = player.Reports;
        reports.Achievements.Add(AchievementKind.ArenaBattles);
        reports.DailyMissions.Add(DailyMission.FightInArena);
        reports.WeeklyMissions.Add(WeeklyMission.FightInArena);
        reports.Tutorial.Add(TutorialGoal.FightInArena);
        reports.Mastery.Add(MasteryEvent.ArenaBattle);
        return true;
    }
}
