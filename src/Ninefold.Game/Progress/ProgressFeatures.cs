/*
 * Builds one player's reward features and holds them together. Several constructors subscribe to
 * the player's reports or to the application's refresh, so a second set for the same player would
 * handle each event twice.
 */
using Ninefold.Game.Events;

namespace Ninefold.Game.Progress;

/// <summary>The reward tracks that pay for playing.</summary>
public sealed class ProgressFeatures
{
    public ProgressFeatures(Player player, Glows glows, EventSchedule schedule)
    {
        // Must come before the daily and weekly missions, which take the pass as an argument and
        // would otherwise be handed null.
        Pass = new BattlePass(player, glows);
        PointShop = new PointShop(player);
        Daily = new DailyMissions(player, Pass);
        Weekly = new WeeklyMissions(player, Pass);
        Achievements = new Achievements(player);
        Mastery = new MasteryTrack(player);
        Madness = new MissionMadness(player, schedule);
        SignIn = new SignInCalendar(player);
        Gifts = new GiftCalendar(player);
        LoginEvent = new LoginEvent(player);
        Guide = new LevelGuide(player);
    }

    public BattlePass Pass { get; }

    public PointShop PointShop { get; }

    public DailyMissions Daily { get; }

    public WeeklyMissions Weekly { get; }

    public Achievements Achievements { get; }

    public MasteryTrack Mastery { get; }

    public MissionMadness Madness { get; }

    public SignInCalendar SignIn { get; }

    public GiftCalendar Gifts { get; }

    public LoginEvent LoginEvent { get; }

    public LevelGuide Guide { get; }
}
