/*
 * Plays short battles through the buttons and keys of the battle bar, then compares the bar with
 * the session's battle and runner. Most tests start from Begin, which joins a player to the server
 * and starts an arena fight with three single heroes in reserve. The hint test needs a far longer
 * fight and sets up its own.
 */
using Ninefold.Engine.Hosting;
using Ninefold.Game.Battles;
using Ninefold.Harness.Battles;

namespace Ninefold.Game.Tests.Battles;

public sealed class BattleBarTests : ServerTest
{
    private static readonly Reserve[] Heroes = [new(Kind: 1, Level: 9), new(Kind: 5, Level: 9), new(Kind: 4, Level: 9)];

    private static readonly Reserve[] Foes = [new(Kind: 0, Level: 1)];

    [Fact]
    public void A_sent_hero_keeps_its_place_so_a_quick_second_click_sends_the_one_aimed_at()
    {
        var (player, battle) = Begin();
        // The place is noted before the first click. The second click goes to these coordinates
        // and not to a name, as a player's hand would.
        var aimedAt = BoundsOf(player, Heroes[1].Kind);

        player.Ui.Click(NameOf(Heroes[0].Kind));
        Assert.Equal(aimedAt, BoundsOf(player, Heroes[1].Kind));
        player.Ui.Host.Input.PointerMove(aimedAt.MidX, aimedAt.MidY);
        player.Ui.Host.Input.PointerDown();
        player.Ui.Host.Input.PointerUp();
        player.Ui.Advance(0.1f);

        Assert.Equal([Heroes[0].Kind, Heroes[1].Kind], battle.Player.Living.Select(unit => unit.Kind));
        // The spent hero's control keeps its place but takes no more clicks.
        Assert.False(player.Ui.CanClick(NameOf(Heroes[0].Kind)));
        Assert.True(player.Ui.Shows("Tick"));
    }

    [Fact]
    public void Space_sends_the_first_reserve_and_nothing_once_it_is_spent()
    {
        var (player, battle) = Begin();
        player.Ui.Press(Key.Space);
        player.Ui.Press(Key.Space);

        Assert.Equal([Heroes[0].Kind], battle.Player.Living.Select(unit => unit.Kind));
        // The second press must not fall through to the next reserve, so the other two still have
        // their one copy.
        Assert.Equal([0, 1, 1], battle.Player.Reserves.Select(reserve => reserve.Copies));
    }

    [Fact]
    public void The_time_scale_button_slows_the_fight_until_it_or_a_speed_is_pressed()
    {
        var (player, _) = Begin();
        var runner = player.Session.Battles;
        player.Ui.Click("1.5x");

        player.Ui.Click("0.5x");
        Assert.Equal(0.5f, runner.Speed);
        // Pressing the slow button again brings back the speed chosen before it, 1.5, and not the
        // default.
        player.Ui.Click("0.5x");
        Assert.Equal(1.5f, runner.Speed);

        // From the slowed state, a speed button sets its own speed at once and ends the slowing.
        player.Ui.Click("0.5x");
        player.Ui.Click("1x");
        Assert.Equal(1, runner.Speed);
    }

    [Fact]
    public void The_auto_hint_shows_for_a_few_seconds_each_time_auto_is_switched_on_however_long_the_bench()
    {
        const string Hint = "Auto sends the next hero in as soon as a place is free";
        var player = Server.Join(new PlayerSetup());
        // Three heroes with 40 copies make a bench of 120, and a foe of level 300 keeps the fight
        // going, so heroes are still waiting after eight seconds.
        Reserve[] bench = [.. Heroes.Select(hero => hero with { Copies = 40 })];
        player.Do(() => player.Session.Battles.Start(Skirmish.Between(bench, [new(Kind: 0, Level: 300)])));
        player.Ui.Click("ToggleAuto");

        player.Ui.Advance(1);
        Assert.True(player.Ui.Shows(Hint));
        player.Ui.Advance(7);
        // With reserves left, the hint can only have gone because its time was up.
        Assert.Contains(player.Session.Battles.Current!.Player.Reserves, reserve => reserve.Copies > 0);
        Assert.False(player.Ui.Shows(Hint));

        // Off and on again brings the hint back with no wait between.
        player.Ui.Click("ToggleAuto");
        player.Ui.Click("ToggleAuto");
        Assert.True(player.Ui.Shows(Hint));
    }

    private static string NameOf(int kind) => UnitTemplates.Of(kind).Name;

    /// <summary>
    /// Takes the first control whose label is the unit's name, so kinds on the bar must have
    /// different names.
    /// </summary>
    private static SkiaSharp.SKRect BoundsOf(TestPlayer player, int kind) =>
        player.Ui.Controls.First(control => control.Label == NameOf(kind)).Widget.Bounds;

    private (TestPlayer, Battle) Begin()
    {
        var player = Server.Join(new PlayerSetup());
        player.Do(() => player.Session.Battles.Start(Skirmish.Between(Heroes, Foes, BattleType.Arena)));
        // Half a second lets the battle screen and its bar come up before a test looks for
        // controls.
        player.Ui.Advance(0.5f);
        return (player, player.Session.Battles.Current!);
    }
}
