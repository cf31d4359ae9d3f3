/*
 * Turns a challenge on the ladder into a fight, and a won fight into a new rank. Attack screens
 * the request, spends a try and starts a LadderFight that carries both ranks and Win as its
 * callback. Win pays a drop, then TakeRank writes the climb through Ladder.Change. A loss calls
 * nothing here, so the try stays spent.
 */
using Ninefold.Game.Battles;
using Ninefold.Game.Events;

namespace Ninefold.Game.Pvp;

/// <summary>Challenging the holder of another rank, and taking that rank after a win.</summary>
public sealed class LadderAttacks(
    Player player, BattleRunner battles, EventSchedule schedule, Ladder ladder, NewsTicker news)
{
    private const int FuseCardsPerTier = 10;

    public async Task Attack(int rank)
    {
        if (!ladder.IsOpen || battles.IsFighting || ladder.Table[rank] is not { } holder) return;
        if (Objection(rank, holder) is { } objection)
        {
            player.Notices.Show(objection);
            if (objection == Message.CannotFightYourself) await ladder.ReadAgain();
            return;
        }

        await player.Requests.Run(async () =>
        {
            var lineup = await player.Cloud.At($"{holder.Key.PublicPath}/lineup").Read();
            // Another fight may have begun during the read; leaving here keeps the try unspent.
            if (battles.IsFighting) return;
            ladder.Tries.Value--;
            var (attackers, defenders) = (player.Formations.Attack.Reserves, PublicLineup.Read(lineup));
            battles.Start(new LadderFight(attackers, defenders, holder, (ladder.OwnRank, rank), Win));
        });
    }

    /// <summary>
    /// The first failing check decides: from rank 30, targets 20 to 40 pass the reach test.
    /// </summary>
    private Message? Objection(int rank, LadderHolder holder) =>
        !LadderTable.IsInReach(rank, ladder.OwnRank) ? Message.RankAttackRestriction
        : ladder.Tries <= 0 ? Message.NotEnoughChances
        : rank == ladder.OwnRank ? Message.CannotFightYourself
        : !holder.Key.IsValid ? Message.DataNotAvailable
        : null;

    private void Win(LadderFight fight)
    {
        var token = Items.ExchangeItems[3 - player.Random.Below(2)];
        var drop = new CurrencyReward(Emeralds: 150, RouletteKeys: 5, new(Item.SilverKeys, 2), new Reward(token, 2));
        if (schedule.PayDrop(drop) is { } paid) fight.Spoils = [paid];
        player.Scheduler.Run(player.Requests.Run(() => TakeRank(fight)));
    }

    private async Task TakeRank(LadderFight fight)
    {
        var (own, target) = fight.Ranks;
        // Checked against the stored table, where null aborts the write. From rank 12, beating
        // rank 8 puts the loser on 12.
        fight.TookRank = await ladder.Change(table =>
            IsAsItWas(table) ? table.Climbed(LadderHolder.Of(player), target) : null);
        // A winner who had no rank gets neither cards nor news.
        if (fight.TookRank && own != LadderTable.Unranked)
        {
            var cards = new Reward(Item.FuseCards, FuseCardsPerTier * player.RewardTier);
            player.Grant(cards);
            fight.Spoils = [.. fight.Spoils, cards];
            news.AnnounceRank(target, fight.Holder);
        }
        else if (!fight.TookRank && !IsAsItWas(ladder.Table))
        {
            // Change keeps the table it met even when refused, so this compares fresh ranks.
            // Beating a worse rank moves nobody and shows no notice.
            player.Notices.Show(Message.RankingChanged);
            await ladder.ReadAgain();
        }

        bool IsAsItWas(LadderTable table) => table[target]?.Key == fight.Holder.Key && table.RankOf(player.Key) == own;
    }
}
