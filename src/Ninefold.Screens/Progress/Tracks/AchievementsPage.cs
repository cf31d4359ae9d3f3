/*
 * Lists the achievements in two columns, each card with its picture, title, goal, progress and
 * claim button. The order is settled once, when the page is created, while a card reads the
 * current state when it is built. Describe picks words and picture by kind, through one helper for
 * plain kinds, one for scroll summons and one for bosses.
 */
using Ninefold.Engine.Ink;
using Ninefold.Game.Reporting;
using Ninefold.Game.Progress;

namespace Ninefold.Screens.Progress;

/// <summary>The achievements as cards. Those that could be claimed when the page opened come first.</summary>
internal sealed class AchievementsPage(Achievements achievements) : ProgressPage
{
    /// <summary>
    /// Indexed from 0 by scroll or boss, so an index of 8 or more would throw.
    /// </summary>
    private static readonly string[] Numerals = ["I", "II", "III", "IV", "V", "VI", "VII", "VIII"];

    /// <summary>
    /// False sorts before true, so the claimable kinds lead, and the stable sort otherwise keeps
    /// the order of Achievements.All. Holding the result keeps a card in its place after it is
    /// claimed.
    /// </summary>
    private readonly AchievementKind[] order =
        [.. Achievements.All.OrderBy(kind => achievements[kind] != GoalState.Reached)];

    protected override Widget Build() => Page(
        MissionLabel.Achievements,
        Place.HallOfFame,
        Panel(GridView(order, 132, AchievementCard, columns: 2)).Pad(12));

    private Widget AchievementCard(AchievementKind kind)
    {
        var (picture, title, goal) = Describe(kind);
        var state = achievements[kind];
        return CardRow(
            Column(
                Picture(picture, 84),
                Caption(Texts.Format(MissionLabel.TierOf, achievements.TiersClaimed(kind), Achievements.Tiers), 14)
                    .Centered())
                .Gap(0).Width(112),
            Column(
                Outlined(title, 22).Color(Palette.Gold).OneLine(),
                Caption(goal),
                state == GoalState.Claimed
                    ? ProgressBar(1, Texts[Message.Cleared])
                    : ProgressBar(achievements.ProgressOf(kind), achievements.GoalOf(kind))).Gap(4).Grow(),
            Column(Price(Achievements.TierReward), ClaimOrGo(state, () => achievements.Claim(kind))).Gap(6))
            .Background(state == GoalState.Reached ? Plates.Highlight : Plates.Card);
    }

    /// <summary>
    /// Arms are tried from the top, and the range arms rely on the enum's order: they take the
    /// kinds up to their bound that earlier arms left over. A new kind placed inside such a range
    /// would be read as a scroll or a boss.
    /// </summary>
    private (InkDrawing Picture, string Title, string Goal) Describe(AchievementKind kind) => kind switch
    {
        AchievementKind.HeroLevels => Plain(Emblem.Heroes, MissionLabel.Trainer),
        AchievementKind.HeroEvolves => Plain(Emblem.Forge, MissionLabel.Evolver),
        <= AchievementKind.DarkSummons => Summons(kind - AchievementKind.WindSummons),
        AchievementKind.ArenaBattles => Plain(Emblem.Arena, MissionLabel.Gladiator),
        AchievementKind.SignInDays => Plain(Emblem.Calendar, MissionLabel.Regular),
        <= AchievementKind.HeroShardBossStages => Boss(kind - AchievementKind.ScrollBossStages),
        AchievementKind.TowerFloor => Plain(Emblem.Tower, MissionLabel.Climber),
        AchievementKind.CastleWins => Plain(Emblem.Castle, MissionLabel.Conqueror),
        AchievementKind.SurvivalWave => Plain(Emblem.Survival, MissionLabel.Survivor),
        AchievementKind.WorldBossFights => Plain(Emblem.WorldBoss, MissionLabel.GiantHunter),
        AchievementKind.WarRuns => Plain(Emblem.War, MissionLabel.Warlord),
        AchievementKind.BetBattles => Plain(Emblem.Bet, MissionLabel.Gambler),
        AchievementKind.FuseLevels => Plain(Emblem.Fuse, MissionLabel.Fuser),
        <= AchievementKind.DarkIceSummons => Summons(4 + (kind - AchievementKind.FireSummons)),
        _ => Boss(Standing.BossCount - 1),
    };

    /// <summary>
    /// The goal's label is the title's name with Goal added, as Trainer and TrainerGoal; a title
    /// without that partner throws.
    /// </summary>
    private (InkDrawing, string, string) Plain(Emblem emblem, MissionLabel title) =>
        (Icons.Of(emblem), Texts[title], Texts[Enum.Parse<MissionLabel>($"{title}Goal")]);

    /// <summary>
    /// WindSummons gives scroll 0 and numeral I, while FireSummons starts the later group at scroll
    /// 4 and numeral V.
    /// </summary>
    private (InkDrawing, string, string) Summons(int scroll) => (
        ItemArt.Of(Items.Scrolls[scroll]),
        Texts.Format(MissionLabel.Summoner, Numerals[scroll]),
        Texts.Format(MissionLabel.SummonerGoal, Texts[Items.Scrolls[scroll]]));

    private (InkDrawing, string, string) Boss(int boss) => (
        Icons.Of(Emblem.Bosses),
        Texts.Format(MissionLabel.Slayer, Numerals[boss]),
        Texts.Format(MissionLabel.SlayerGoal, boss + 1));
}
