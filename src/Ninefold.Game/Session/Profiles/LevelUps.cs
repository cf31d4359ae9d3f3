namespace Ninefold.Game.Session;

/// <summary>Turns the experience gathered into levels, and pays for each one.</summary>
public sealed class LevelUps(Player player)
{
    private const int FirstLevelWithEnergy = 80;
    private const int FirstRankedStage = 3;

    /// <summary>Raised after a check that gained at least one level.</summary>
    public event Action? Gained;

    /// <summary>The way to the next level, from 0 to 1.</summary>
    public float Progress => IsAtCap ? 1 : Math.Clamp((float)Experience / ExperienceToPass(player.Level), 0, 1);

    public bool IsAtCap => player.Level >= Profile.MaxLevel;

    private long Experience => player.Inventory[Item.Experience];

    public static int ExperienceToPass(int level) => level * level * 2;

    // Levels that a silent check gained, which the next check that tells shows with its own.
    private LevelUpNotice? unseen;

    public void Check()
    {
        if (CheckAndTell() is { } levelUp) player.Notices.Post(levelUp);
    }

    /// <summary>For battles that continue by themselves, which a panel would hold up.</summary>
    public void CheckSilently() => unseen = Joined(unseen, Apply());

    /// <summary>The check whose pop-up the caller shows at once: a battle that goes on to the next one.</summary>
    public LevelUpNotice? CheckAndTell()
    {
        var levelUp = Joined(unseen, Apply());
        unseen = null;
        return levelUp;
    }

    private static LevelUpNotice? Joined(LevelUpNotice? earlier, LevelUpNotice? later) => (earlier, later) switch
    {
        (null, _) => later,
        (_, null) => earlier,
        _ => new LevelUpNotice(earlier.OldLevel, later.Level, [
            .. earlier.Rewards.Concat(later.Rewards).GroupBy(
                reward => reward.Item,
                (item, rewards) => new Reward(item, rewards.Sum(reward => reward.Amount))),
        ]),
    };

    private LevelUpNotice? Apply()
    {
        var (oldLevel, level, left) = (player.Level, player.Level, Experience);
        while (level < Profile.MaxLevel && left >= ExperienceToPass(level)) left -= ExperienceToPass(level++);
        if (level == Profile.MaxLevel) left = 0;
        if (left != Experience) player.Inventory.Add(Item.Experience, left - Experience);

        var levelUp = level > oldLevel ? new LevelUpNotice(oldLevel, level, RewardsUpTo(level)) : null;
        if (levelUp is not null) Reach(levelUp);
        player.Reports.Mastery.Reach(MasteryEvent.PlayerLevel, level);
        return levelUp;
    }

    // The tiers are those of the level before the first one gained.
    private Reward[] RewardsUpTo(int level)
    {
        var levels = level - player.Level;
        var lateLevels = Math.Clamp(level - FirstLevelWithEnergy + 1, 0, levels);
        Reward[] rewards =
        [
            new(Item.Diamonds, levels * player.RewardTier * 500),
            new(Item.HeroShards, levels * player.ShopTier * 25),
            new(Item.FuseCards, levels * player.RewardTier * 25),
            new(Item.Energy, lateLevels * 50),
            new(Item.AwakenOrbs, lateLevels * player.RewardTier * 400),
        ];
        return [.. rewards.Where(reward => reward.Amount > 0)];
    }

    private void Reach(LevelUpNotice levelUp)
    {
        var level = player.Profile.Level = levelUp.Level;
        player.Grant(levelUp.Rewards);
        player.Record.WriteProfile("level", level);
        if (player.Standing.StoryStage >= FirstRankedStage)
        {
            new Leaderboard(player, $"{player.ServerGroup}/level").Publish(level);
            player.PublishSummary();
        }

        player.Reports.Tutorial.Reach(TutorialGoal.ReachPlayerLevel, level);
        player.Reports.TournamentBests.Reach(TournamentBest.PlayerLevel, level);
        player.Reports.RaceEvent.Reach(RaceBoard.PlayerLevel, level);
        player.Reports.GuildRace.Reach(GuildRaceKind.PlayerLevel, level);
        Gained?.Invoke();
    }
}

public sealed record LevelUpNotice(int OldLevel, int Level, IReadOnlyList<Reward> Rewards) : Notice;
