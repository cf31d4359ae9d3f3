/*
 * Posts reward notices straight to a player, without a fight, and reads the amounts from the
 * panels they open.
 */
using Ninefold.Game.Pvp;

namespace Ninefold.Game.Tests.Pvp;

public sealed class PvpPanelAmountsTests : ServerTest
{
    [Fact]
    public void The_arena_season_panel_counts_diamonds_in_thousands_and_the_score_in_full()
    {
        var player = Server.Join(new PlayerSetup());
        Prize[] prizes = [new Reward(Item.Diamonds, 36_000), new Reward(Item.HeroShards, 12_500)];
        player.Do(() => player.Player.Notices.Post(new ArenaRewardNotice(IsSeason: true, 1650, prizes)));
        player.Ui.Advance(1);

        Assert.True(player.Ui.Shows("Score: 1650"));
        // Both amounts are above ten thousand, yet only the diamonds are shortened to k. The
        // shards keep all their digits, so the item decides and not the size.
        Assert.Equal(["x36k", "x12500"], player.Ui.Texts.Where(text => text.StartsWith('x')));
    }

    [Fact]
    public void A_bet_result_writes_each_amount_in_full_after_an_x()
    {
        var player = Server.Join(new PlayerSetup());
        Reward[] paid = [new(Item.EvolveGems, 8000), new(Item.Firestones, 200_000)];
        player.Do(() => player.Player.Notices.Post(new BetNotice(IsRight: true, paid)));
        player.Ui.Advance(1);

        // Even 200,000 firestones are written out here, unlike the diamonds of the season panel.
        Assert.Equal(["x8000", "x200000"], player.Ui.Texts.Where(text => text.StartsWith('x')));
    }
}
