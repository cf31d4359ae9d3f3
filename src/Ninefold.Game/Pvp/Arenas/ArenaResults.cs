/*
 * Turns the end of an arena battle into points, spoils, log entries and counters. ArenaFight calls
 * Win or Lose once the battle is over. What the opponent gains travels in the same update as the
 * log entries, through ArenaHistory, while the player's own score and counters are raised by
 * separate transactions. Those run in the background, so both methods answer before the cloud has
 * confirmed the new score.
 */
namespace Ninefold.Game.Pvp;

/// <summary>Settles an arena battle for both players. The attacker's game writes all of it.</summary>
internal sealed class ArenaResults(Player player, Arena arena, ArenaHistory history, NewsTicker news)
{
    private const int StreakBonus = 5;
    private const int Consolation = 5;
    private const int ScrollChance = 30;
    private const int ScrollKinds = 4;
    private const int BonusScrolls = 3;

    private TreeRef OwnRow => arena.Board.Child($"{player.Key}");

    public (int Points, IReadOnlyList<Reward> Spoils) Win(Opponent beaten, int streakBefore)
    {
        var spoils = DrawSpoils();
        player.Grant(spoils);
        // The stored streak was set to zero when the fight began, so it is rebuilt from the value
        // saved then: 2 before makes 3 now, which already earns the extra points.
        var streak = arena.WinStreak.Value = streakBefore + 1;
        var points = Leagues.PointsFor(arena.Score, beaten.Score) + (streak >= Arena.HotStreak ? StreakBonus : 0);
        Log(beaten, $"+{points}", "-0", isWon: true, [(arena.TallyOf(beaten.Key).Child("defenceloses"), 1)]);
        news.AnnounceStreak(streak);

        player.Scheduler.Run(player.Requests.Run(() => GainAndClimb(points)));
        // The copy in memory is raised here because nothing in this method reloads the tally;
        // Count raises the cloud's number.
        arena.Tally = arena.Tally with { AttacksWon = arena.Tally.AttacksWon + 1 };
        Count(player.Key, "attackwins");
        player.Reports.TournamentActions.Add(TournamentAction.ArenaWin);
        player.Reports.EventDrops.Add(DropSource.Arena);
        return (points, spoils);
    }

    /// <summary>Answers the points that the player gains all the same.</summary>
    public int Lose(Opponent victor)
    {
        // The winner's score goes first, so here the victor's comes before the player's, the
        // reverse of Win.
        var points = Leagues.PointsFor(victor.Score, arena.Score);
        (TreeRef, int)[] gains =
            [(arena.Board.Child($"{victor.Key}").Child("value"), points), (arena.TallyOf(victor.Key).Child("defencewins"), 1)];
        Log(victor, $"+{Consolation}", $"+{points}", isWon: false, gains);

        player.Scheduler.Run(player.Requests.Run(() => Gain(Consolation)));
        arena.Tally = arena.Tally with { AttacksLost = arena.Tally.AttacksLost + 1 };
        Count(player.Key, "attackloses");
        player.Reports.TournamentActions.Add(TournamentAction.ArenaLoss);
        return Consolation;
    }

    // Other attackers may be adding to the same number at this moment.
    private static async Task<int> Add(TreeRef number, int amount) =>
        (await number.Transact(stored => stored.AsLong() + amount)).Snapshot.AsInt();

    private List<Reward> DrawSpoils()
    {
        var (random, tier) = (player.Random, player.RewardTier);
        List<Reward> spoils = [new(Item.Diamonds, random.Range(100, 201) * tier)];
        if (!random.Chance(ScrollChance)) return spoils;
        // The tier shifts the choice along the list: draws of 0 to 3 pick entries 0 to 3 at tier 1
        // and entries 1 to 4 at tier 2.
        return [.. spoils, new(Items.Scrolls[random.Below(ScrollKinds) + tier - 1], BonusScrolls)];
    }

    private void Log(
        Opponent other, string ownChange, string otherChange, bool isWon, (TreeRef, int)[] gains) => history.Add(
        new ArenaRecord(Contender.Of(player), ownChange, other.Side, otherChange, isWon, IsAttack: true),
        other.Key,
        gains);

    private void Count(PlayerKey key, string counter) =>
        player.Requests.Send(Add(arena.TallyOf(key).Child(counter), 1));

    /// <summary>
    /// Adopts the total that the transaction stored, so points others have added to the row
    /// meanwhile are included.
    /// </summary>
    private async Task Gain(int points) => arena.AdoptScore(await Add(OwnRow.Child("value"), points));

    private async Task GainAndClimb(int points)
    {
        await Gain(points);
        // Has to follow Gain, which refreshes the score. Taking the points off again gives the
        // score just before this win: if both fall in one league, there is no notice and the row's
        // name and picture are not rewritten.
        if (Leagues.Of(arena.Score - points) == Leagues.Of(arena.Score)) return;
        player.Notices.Post(new LeagueNotice(arena.Score));
        player.Requests.Send(OwnRow.Update(new Dictionary<string, object?>
        {
            ["name"] = player.Profile.Name,
            ["prof"] = player.Profile.Pictures.Chosen,
        }));
    }
}
