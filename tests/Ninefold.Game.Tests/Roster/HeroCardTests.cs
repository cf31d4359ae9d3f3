/*
 * Checks that the card shown for an owned hero gives its health as grown to level 7, while the
 * card for a bare HeroReward gives the template's base value. Both use kind 20, so only the level
 * can tell their numbers apart.
 */
using Ninefold.Game.Battles;
using Ninefold.Game.Roster;

namespace Ninefold.Game.Tests.Roster;

public sealed class HeroCardTests : ServerTest
{
    [Fact]
    public void Holding_an_owned_hero_shows_it_as_it_is_and_a_kind_alone_its_base()
    {
        var player = Server.Join(new PlayerSetup { Heroes = [new(20, Level: 7)] });
        var template = UnitTemplates.Of(20);
        var (grown, basic) = ($"{HeroGrowth.Grown(template.Health, 7):N0}", $"{template.Health}");
        player.GoTo(Feature.Formation);

        player.Ui.Hold(template.Name, seconds: 1);
        Assert.True(player.Ui.Shows(player.Player.Texts.Format(HeroLabel.HeroLevel, 7)));
        Assert.Contains(grown, player.Ui.Texts);

        player.Ui.Click("Close");
        player.Do(() => player.Nav.Show(new HeroReward(20)));
        Assert.Contains(basic, player.Ui.Texts);
        Assert.DoesNotContain(grown, player.Ui.Texts);
    }
}
