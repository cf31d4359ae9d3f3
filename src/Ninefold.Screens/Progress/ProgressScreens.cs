using Ninefold.Game.Progress;

namespace Ninefold.Screens.Progress;

internal sealed class ProgressScreens : IFeatureScreens
{
    public void Register(Navigator nav)
    {
        var progress = nav.Session.Progress;
        nav.Add(new Entry(Feature.Missions, CommonLabel.Missions, Emblem.Missions, () => new MissionsPage(progress.Daily, progress.Weekly))
        {
            HasBadge = () => progress.Daily.HasClaim || progress.Weekly.HasClaim,
        });
        nav.Add(new Entry(Feature.Achievements, MissionLabel.Achievements, Emblem.Achievements, () => new AchievementsPage(progress.Achievements))
        {
            HasBadge = () => progress.Achievements.HasClaim,
        });
        nav.Add(new Entry(Feature.BattlePass, PassLabel.BattlePass, Emblem.BattlePass, () => new BattlePassPage(progress.Pass))
        {
            HasBadge = () => progress.Pass.HasClaim,
        });
        nav.Add(new Entry(Feature.Mastery, MissionLabel.Mastery, Emblem.Mastery, () => new MasteryPage(progress.Mastery))
        {
            IsShown = () => progress.Mastery.IsRunning,
            HasBadge = () => progress.Mastery.HasClaim,
        });
        nav.Add(new Entry(Feature.MissionMadness, MissionLabel.MissionMadness, Emblem.Missions, () => new MadnessPage(progress.Madness))
        {
            HasBadge = () => progress.Madness.HasBadge,
        });
        nav.Add(new Entry(Feature.LevelGuide, PassLabel.Guide, Emblem.Guide, () => new GuidePage(progress.Guide))
        {
            HasBadge = () => progress.Guide.HasBadge,
        });
        RegisterCalendars(nav, progress);
    }

    private static void RegisterCalendars(Navigator nav, ProgressFeatures progress)
    {
        nav.Add(new Entry(Feature.SignInCalendar, PassLabel.SignIn, Emblem.Calendar, () => new SignInPage(progress.SignIn))
        {
            HasBadge = () => progress.SignIn.CanClaim,
        });
        nav.Add(new Entry(Feature.GiftCalendar, PassLabel.GiftCalendar, Emblem.WeekCalendar, () => new GiftCalendarPage(progress.Gifts))
        {
            IsShown = () => !progress.Gifts.IsOver,
            HasBadge = () => progress.Gifts.CanClaim,
        });
        nav.Add(new Entry(Feature.LoginEvent, PassLabel.LoginEvent, Emblem.MonthlyFund, () => new LoginEventPage(progress.LoginEvent))
        {
            IsShown = () => progress.LoginEvent.IsOffered,
            HasBadge = () => progress.LoginEvent.CanClaim,
        });
    }
}
