/*
 * Registers the event pages, popups and overlays with the navigator. Register adds an Entry per
 * page, with a lambda that makes the page only when it is called, and leaves the pages tied to the
 * week's plan to RegisterWeek. IsShown and HasBadge are lambdas too, so they read the session's
 * live event state at each call instead of a value fixed at registration.
 */
using Ninefold.Game.Events;

namespace Ninefold.Screens.Events;

internal sealed class EventScreens : IFeatureScreens
{
    public void Register(Navigator nav)
    {
        var events = nav.Session.Events;
        RegisterWeek(nav, events);
        nav.Add(new Entry(
            Feature.MiniRaces, EventLabel.MiniRaces, Emblem.Races, () => new MiniRacesPage(events.MiniRaces))
        {
            IsShown = () => events.MiniRaces.Spending.IsSetUp,
            HasBadge = () => events.MiniRaces.HasClaim,
        });
        nav.Add(new Entry(
            Feature.RaceEvent, EventLabel.RaceEvent, Emblem.Tournament, () => new RaceEventPage(events.RaceEvent))
        {
            IsShown = () => events.RaceEvent.IsRunning,
        });

        nav.On<CardDeal>(deal => new CardsPopup(events.DailyCards, deal));
        nav.On<Vote>(vote => new VotePopup(events.Announcements, vote));
        nav.On<OperatorNotice>(notice => new NoticePopup(notice));
        // The two flashes subscribe to session events in their constructors, so running Register
        // twice on one navigator would leave two of each listening.
        nav.AddOverlay(new PointsFlash(nav).Build);
        nav.AddOverlay(new DropFlash(nav).Build);
    }

    private static void RegisterWeek(Navigator nav, EventsFeatures events)
    {
        // The badge is lit by a week not yet seen or by a badge on any feature that
        // EventsPage.OnOffer yields, so a feature added there also counts here.
        nav.Add(new Entry(Feature.Events, EventLabel.Events, Emblem.Events, () => new EventsPage(events))
        {
            HasBadge = () => events.Schedule.IsNewWeekUnseen
                || EventsPage.OnOffer(events.Schedule).Any(feature => nav.HasBadge(feature)),
        });
        nav.Add(new Entry(
            Feature.Tournament, EventLabel.Tournament, Emblem.Tournament, () => new TournamentPage(events.Tournament)));
        nav.Add(new Entry(
            Feature.GlobalEvent, EventLabel.GlobalEvent, Emblem.Leaderboards,
            () => new GlobalEventPage(events.GlobalEvent))
        {
            HasBadge = () => events.GlobalEvent.Personal.HasClaim || events.GlobalEvent.Group.HasClaim,
        });
        // IsInPlay keeps the entry shown in a week with another currency. A null Currency equals
        // no key kind, so then IsInPlay alone decides.
        nav.Add(new Entry(
            Feature.Roulette, EventLabel.Roulette, Emblem.Roulette, () => new RoulettePage(events.Roulette))
        {
            IsShown = () => events.Schedule.Currency == EventCurrency.RouletteKeys || events.Roulette.IsInPlay,
            HasBadge = () => events.Roulette.HasClaim,
        });
        nav.Add(new Entry(
            Feature.KeyExchange, EventLabel.KeyExchange, Emblem.KeyExchange,
            () => new KeyExchangePage(events.KeyExchange))
        {
            IsShown = () => events.Schedule.Currency == EventCurrency.ExchangeKeys || events.KeyExchange.IsInPlay,
        });
    }
}
