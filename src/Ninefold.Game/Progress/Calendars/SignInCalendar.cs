namespace Ninefold.Game.Progress;

/// <summary>Twenty-one daily rewards that start over without end. Only a claim moves it on.</summary>
public sealed class SignInCalendar(Player player)
{
    public const int Days = 21;

    private static readonly TieredReward[] Rewards =
        [.. DataFile.Rows("Progress/Calendars/SignInDays").Select(row => TieredReward.Parse(row.Words("reward")))];

    // By reward tier: just what the shard bag asks for one hero of that tier's grade.
    private static readonly int[] FeaturedShards = [80, 150, 250, 500, 100];

    private readonly Stored<int> nextSlot = player.Record.Int("signin");
    private readonly Stored<bool> claimedToday = player.Record.Flag("signinclaimed");

    public int NextSlot => Math.Clamp(nextSlot, 0, Days - 1);

    public bool CanClaim => !claimedToday;

    /// <summary>One for each reward tier, from Epic up; they change with the month.</summary>
    public IReadOnlyList<int> FeaturedHeroes
    {
        get
        {
            var date = player.Clock.Date;
            var place = ((date.Month * date.Year) + date.DaysInMonth) % HeroKinds.PerGrade;
            return [.. FeaturedShards.Select((_, tier) => HeroKinds.FirstOf(HeroGrade.Epic + tier) + place)];
        }
    }

    public Prize PrizeOf(int slot) => slot < Rewards.Length
        ? Rewards[slot].For(player)
        : new HeroReward(FeaturedHeroes[player.RewardTier - 1], FeaturedShards[player.RewardTier - 1]);

    public void Claim()
    {
        if (!CanClaim) return;
        player.GrantAndShow(PrizeOf(NextSlot));
        claimedToday.Value = true;
        nextSlot.Value = (NextSlot + 1) % Days;

        player.Reports.DailyMissions.Add(DailyMission.SignIn);
        player.Reports.Tutorial.Add(TutorialGoal.SignIn);
        player.Reports.Mastery.Add(MasteryEvent.SignedIn);
        player.Reports.Achievements.Add(AchievementKind.SignInDays);
    }

    public void OnNewDay() => claimedToday.Value = false;
}
