/*
 * Registers the entries for missions, achievements, the pass, the guide and the calendars with the
 * navigator. Each entry joins a feature to its label, its emblem, a factory for its page and a
 * badge test, and those that come and go have a shown test too. The lambdas hold on to the
 * session's progress objects but read their state afresh at each call.
 */
using Ninefold.Game.Progress;

namespace Ninefold.Screens.Progress;

internal sealed class ProgressScreens : IFeatureScreens
{
    public void Register(Navigator nav)
    {
        var progress = nav.Session.Progress;
        var (daily, weekly, achievements) = (progress.Daily, progress.Weekly, progress.Achievements);
        var (pass, mastery, madness) = (progress.Pass, progress.Mastery, progress.Madness);
        // One page serves both lists, so a claim waiting in either one lights the badge.
        nav.Add(new Entry(
            Feature.Missions, CommonLabel.Missions, Emblem.Missions, () => new MissionsPage(daily, weekly))
        {
            HasBadge = () => daily.HasClaim || weekly.HasClaim,
        });
        nav.Add(new Entry(
            Feature.Achievements,
            MissionLabel.Achievements,
            Emblem.Achievements,
            () => new AchievementsPage(achievements))
        {
            HasBadge = () => achievements.HasClaim,
        });
        nav.Add(new Entry(Feature.BattlePass, PassLabel.BattlePass, Emblem.BattlePass, () => new BattlePassPage(pass))
        {
            HasBadge = () => pass.HasClaim,
        });
        // The shown test is a lambda, so the entry follows the track as it starts and stops after
        // registration.
        nav.Add(new Entry(Feature.Mastery, MissionLabel.Mastery, Emblem.Mastery, () => new MasteryPage(mastery))
        {
            IsShown = () => mastery.IsRunning,
            HasBadge = () => mastery.HasClaim,
        });
        nav.Add(new Entry(
            Feature.MissionMadness, MissionLabel.MissionMadness, Emblem.Missions, () => new MadnessPage(madness))
        {
            HasBadge = () => madness.HasBadge,
        });
        // Guide is read through progress at each call, unlike the features held in locals above.
        nav.Add(new Entry(Feature.LevelGuide, PassLabel.Guide, Emblem.Guide, () => new GuidePage(progress.Guide))
        {
            HasBadge = () => progress.Guide.HasBadge,
        });
        RegisterCalendars(nav, progress);
    }

    /// <summary>
    /// Sign-in has no shown test here, while the gift calendar goes once it is over and the login
    /// event needs to be on offer.
    /// </summary>
    private static void RegisterCalendars(Navigator nav, ProgressFeatures progress)
    {
        var (signIn, gifts, loginEvent) = (progress.SignIn, progress.Gifts, progress.LoginEvent);
        nav.Add(new Entry(Feature.SignInCalendar, PassLabel.SignIn, Emblem.Calendar, () => new SignInPage(signIn))
        {
            HasBadge = () => signIn.CanClaim,
        });
        nav.Add(new Entry(
            Feature.GiftCalendar, PassLabel.GiftCalendar, Emblem.WeekCalendar, () => new GiftCalendarPage(gifts))
        {
            IsShown = () => !gifts.IsOver,
            HasBadge = () => gifts.CanClaim,
        });
        nav.Add(new Entry(
            Feature.LoginEvent, PassLabel.LoginEvent, Emblem.MonthlyFund, () => new LoginEventPage(loginEvent))
        {
            IsShown = () => loginEvent.IsOffered,
            HasBadge = () => loginEvent.CanClaim,
        });
    }
}
