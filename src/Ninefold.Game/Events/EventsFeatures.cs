/*
 * Builds the event features for one player and holds them for the rest of the game. They share
 * that player, and those that follow the week's calendar also share a single schedule.
 */
namespace Ninefold.Game.Events;

/// <summary>The week's events, the races, and the operators' announcements.</summary>
public sealed class EventsFeatures
{
    public EventsFeatures(Player player)
    {
        // The order matters: the tournament, global event and drops take the schedule, and the
        // global event takes the tournament too. Moved above them, it would receive null.
        Schedule = new EventSchedule(player);
        Tournament = new Tournament(player, Schedule);
        GlobalEvent = new GlobalEvent(player, Schedule, Tournament);
        KeyExchange = new KeyExchange(player);
        Roulette = new Roulette(player);
        Drops = new EventDrops(player, Schedule);
        DailyCards = new DailyCards(player);
        MiniRaces = new MiniRaces(player);
        RaceEvent = new RaceEvent(player);
        Announcements = new Announcements(player);
    }

    public EventSchedule Schedule { get; }

    public Tournament Tournament { get; }

    public GlobalEvent GlobalEvent { get; }

    public KeyExchange KeyExchange { get; }

    public Roulette Roulette { get; }

    public EventDrops Drops { get; }

    public DailyCards DailyCards { get; }

    public MiniRaces MiniRaces { get; }

    public RaceEvent RaceEvent { get; }

    public Announcements Announcements { get; }
}
