/*
 * Connects the arena, the ladder and the bets to the navigator through a single call of Register.
 * Entries create their pages on demand, while fights and notices are matched by type to the screen
 * or pop-up that shows them. The callbacks share one PvpFeatures, so pages, badges and pop-ups
 * read the same state.
 */
using Ninefold.Game.Battles;
using Ninefold.Game.Pvp;

namespace Ninefold.Screens.Pvp;

/// <summary>The ways into the arena, the ladder and the bets, their pop-ups, and the strip of news.</summary>
internal sealed class PvpScreens : IFeatureScreens
{
    public void Register(Navigator nav)
    {
        var pvp = nav.Session.Pvp;
        nav.Add(new Entry(Feature.Arena, BattleLabel.Arena, Emblem.Arena, () => new ArenaPage(pvp))
        {
            Level = Unlocks.Arena,
        });
        // The conditions are delegates, so the entry and its badge can follow the ladder as it
        // opens, closes and uses up tries.
        nav.Add(new Entry(Feature.Ladder, BattleLabel.Ladder, Emblem.Ladder, () => new LadderPage(pvp))
        {
            IsShown = () => pvp.Ladder.IsOpen,
            HasBadge = () => pvp.Ladder.Tries > 0,
        });
        nav.Add(new Entry(Feature.Bet, BattleLabel.Bet, Emblem.Bet, () => new BetPage(pvp.Bets))
        {
            IsShown = () => pvp.Bets.IsOpen,
            HasBadge = () => pvp.Bets.Chances > 0,
        });

        // The search goes along with the two sides because the pop-up watches it to know when to
        // close.
        pvp.ArenaSearch.Matched += (own, other) => nav.Open(new VersusPopup(pvp.ArenaSearch, own, other));
        nav.On<ArenaFight>(fight => new ArenaBattleScreen(fight));
        nav.On<LadderFight>(fight => new LadderBattleScreen(fight));
        nav.On<BetFight>(fight => new BetBattleScreen(fight));
        // A promotion carries no prizes, and LeaguePopup takes the empty list as its cue for the
        // level-up sound and the larger badge.
        nav.On<LeagueNotice>(notice => new LeaguePopup(PvpLabel.Promoted, notice.Score, []));
        nav.On<ArenaRewardNotice>(notice => new LeaguePopup(
            notice.IsSeason ? PvpLabel.SeasonReward : PvpLabel.WeeklyReward, notice.Score, notice.Prizes));
        nav.On<BetNotice>(notice => new BetResultPopup(notice));
        nav.AddOverlay(() => NewsStrip.Build(pvp.News));
    }
}
