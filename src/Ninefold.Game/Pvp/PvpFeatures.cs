/*
 * Builds the player-versus-player services for one player and wires them together. Construction
 * order matters, because each service takes those it needs as finished objects: the arena and news
 * come before the search, and the ladder before its attacks. Sharing one Ladder lets an attack's
 * table changes show up for its other readers.
 */
using Ninefold.Game.Battles;
using Ninefold.Game.Events;

namespace Ninefold.Game.Pvp;

/// <summary>The arena, the ladder, the bets, and the news of the first two.</summary>
public sealed class PvpFeatures
{
    public PvpFeatures(Player player, BattleRunner battles, EventSchedule schedule)
    {
        News = new NewsTicker(player);
        Arena = new Arena(player);
        ArenaHistory = new ArenaHistory(player);
        // ArenaResults has no property here; it is handed only to the search.
        ArenaSearch = new ArenaSearch(player, battles, Arena, new ArenaResults(player, Arena, ArenaHistory, News));
        ArenaPayouts = new ArenaPayouts(player, Arena);
        Ladder = new Ladder(player, schedule);
        LadderAttacks = new LadderAttacks(player, battles, schedule, Ladder, News);
        LadderPayouts = new LadderPayouts(player);
        Bets = new Bets(player, battles, schedule);
    }

    public NewsTicker News { get; }

    public Arena Arena { get; }

    public ArenaHistory ArenaHistory { get; }

    public ArenaSearch ArenaSearch { get; }

    public ArenaPayouts ArenaPayouts { get; }

    public Ladder Ladder { get; }

    public LadderAttacks LadderAttacks { get; }

    public LadderPayouts LadderPayouts { get; }

    public Bets Bets { get; }
}
