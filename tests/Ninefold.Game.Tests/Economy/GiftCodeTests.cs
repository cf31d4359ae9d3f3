/*
 * Checks gift codes by typing them into the screen and by calling the session's Redeem directly.
 * The cloud rules are probed as well, since a player who could remove the claim mark could claim
 * again.
 */
namespace Ninefold.Game.Tests.Economy;

public sealed class GiftCodeTests : ServerTest
{
    [Fact]
    public void A_code_pays_once_and_its_mark_cannot_be_removed()
    {
        // The amount for scroll6 is text and the others are numbers; both forms must pay, here 10
        // scrolls and 3 wilds.
        Server.Set("giftcodes/codes/owl", new { scroll6 = "10", wild0 = 3, wild9 = 1, uwwar = 2 });
        var player = Server.Join();
        var marker = $"giftcodes/servers/server1/{player.Player.Key.AccountId}/owl";

        Redeem(player, "owl");
        Assert.False(player.IsAllowed(cloud => cloud.At(marker).Remove()));
        Assert.False(player.IsAllowed(cloud => cloud.At("giftcodes/codes").Read()));
        player.Restart();
        Redeem(player, "owl");

        Assert.True(player.Ui.Shows("Gift code already claimed"));
        Assert.Equal((10, 3, 2), (player[Item.MoltenScroll], player[Item.CommonWild], player[Item.UnderworldTickets]));
    }

    [Fact]
    public void Only_the_exact_code_is_taken_and_only_while_connected()
    {
        var player = Server.Join();
        var codes = player.Session.Economy.GiftCodes;

        // Near misses of nf9: a bare prefix, blanks, a trailing space, a path below it and a dot.
        string[] badCodes = ["n", "  ", "nf9 ", "nf9/diamonds", "a.b"];
        Assert.All(badCodes, code => Assert.False(player.Do(() => codes.Redeem(code))));
        player.GoOffline();
        Assert.False(player.Do(() => codes.Redeem("nf9")));
        player.GoOnline();

        Assert.All(Texts.TipGiftCodes, code => Assert.True(player.Do(() => codes.Redeem(code))));
    }

    private static void Redeem(TestPlayer player, string code)
    {
        player.GoTo(Feature.GiftCodes);
        player.Ui.Fill("Enter a code", code);
        player.Ui.Click("Redeem");
    }
}
