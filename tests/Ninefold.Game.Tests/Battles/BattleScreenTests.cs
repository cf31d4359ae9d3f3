/*
 * Plays battles on the full battle screen and checks what the player sees and hears: banner,
 * reward, music, quit question, inspector, clock and floating texts. Begin joins a player, starts
 * the given mode and hands back the live battle, which tests then steer through the UI or change
 * directly inside player.Do. The mode's Outcomes list records how the battle ended. The layout
 * tests step frame by frame and read areas from the screen's Field.
 */
using Ninefold.Engine.Hosting;
using Ninefold.Engine.Typography;
using Ninefold.Game.Battles;
using Ninefold.Game.Battles.Cues;
using Ninefold.Game.Localization;
using Ninefold.Harness.Battles;
using Ninefold.Screens.Audio;
using Ninefold.Screens.Battles;
using SkiaSharp;

namespace Ninefold.Game.Tests.Battles;

public sealed class BattleScreenTests : ServerTest
{
    private static readonly Reserve StrongWolf = new(Kind: 5, Level: 150, Copies: 2);
    private static readonly Reserve Slime = new(Kind: 1, Level: 1);

    /// <summary>
    /// xUnit makes a new instance for each test case, so Outcomes starts empty every time.
    /// </summary>
    private readonly Skirmish mode = Skirmish.Between([StrongWolf], [Slime], BattleType.Arena);

    [Fact]
    public void A_battle_is_fought_by_mouse_and_its_reward_follows_the_banner()
    {
        var (player, battle) = Begin(mode);
        // The reward is granted the moment the battle ends, yet it must stay hidden until the
        // banner is dismissed with Continue.
        battle.Ended += () => player.Player.GrantAndShow(new Reward(Item.Diamonds, 777));
        Assert.Equal(Music.Arena, player.Shell.Jukebox.Playing);

        player.Ui.Click("Fire Wolf");
        // One of the two wolf copies is now on the field, which leaves one on the button.
        Assert.True(player.Ui.Shows("x1"));
        player.Ui.Advance(10);
        Assert.True(player.Ui.Shows("Victory!"));
        Assert.False(player.Ui.Shows("777"));

        player.Ui.Click("Continue");
        player.Ui.Advance(0.1f);
        Assert.True(player.Ui.Shows("777"));
        Assert.Equal(Music.Home, player.Shell.Jukebox.Playing);
    }

    [Fact]
    public void Quitting_asks_first_and_is_a_defeat()
    {
        var (player, _) = Begin(mode);
        player.Ui.Press(Key.Escape);
        // Escape only opens the question. No outcome is recorded before Yes.
        Assert.Empty(mode.Outcomes);

        player.Ui.Click("Yes");
        player.Ui.Advance(0.5f);
        Assert.Equal([BattleOutcome.Quit], mode.Outcomes);
        Assert.True(player.Ui.Shows("Defeat"));
    }

    [Fact]
    public void The_battle_stands_still_while_the_player_is_asked_to_leave_it()
    {
        var (player, battle) = Begin(mode);
        player.Ui.Click("Auto");
        player.Ui.Advance(5);
        player.Ui.Click("Quit");
        // Time and health are noted with the question already open, so ten more seconds must leave
        // both exactly equal.
        var (timeLeft, health) = (battle.TimeLeft, battle.Units.Sum(unit => unit.Health));

        player.Ui.Advance(10);
        Assert.Equal((timeLeft, health), (battle.TimeLeft, battle.Units.Sum(unit => unit.Health)));
        Assert.Null(battle.Outcome);

        player.Ui.Click("No");
        // After No the same battle goes on from where it stood and is won.
        player.Ui.Advance(10);
        Assert.Equal([BattleOutcome.Won], mode.Outcomes);
    }

    [Fact]
    public void The_quit_question_closes_when_the_result_is_known()
    {
        var (player, battle) = Begin(mode);
        player.Ui.Click("Quit");
        // The battle is finished underneath the open question, which must then give way to the
        // result.
        player.Do(() => battle.PlayOut());
        player.Ui.Advance(0.5f);

        Assert.IsType<BattleScreen>(player.Ui.Top);
        Assert.Equal([BattleOutcome.Won], mode.Outcomes);
    }

    [Theory]
    [InlineData(false, "No hero was sent in")]
    [InlineData(true, "Level up your heroes")]
    public void A_battle_that_runs_out_blames_the_team_only_if_one_was_sent(bool sends, string hint)
    {
        // The sides are swapped, so the weak slime cannot win before time is up.
        var (player, battle) = Begin(Skirmish.Between([Slime], [StrongWolf], BattleType.Arena));
        player.Ui.Advance(Battle.CountdownSeconds);
        if (sends) player.Ui.Click("Ninja Slime");
        // Moving the clock to the limit saves waiting out the battle. The two seconds after it
        // cover the ending and the banner.
        player.Do(() => battle.Clock = Battle.TimeLimit);
        player.Ui.Advance(2);

        Assert.True(player.Ui.Shows("Time is up"));
        Assert.Contains(player.Ui.Texts, text => text.StartsWith(hint, StringComparison.Ordinal));
    }

    [Fact]
    public void There_is_no_way_out_of_the_first_stage()
    {
        var (player, battle) = Begin(mode, new PlayerSetup { Record = { ["stage"] = 1 } });
        player.Ui.Press(Key.Escape);
        // Quit is also called directly, so the refusal must lie in the session and not just in the
        // Escape key.
        player.Session.Battles.Quit();

        Assert.IsType<BattleScreen>(player.Ui.Top);
        Assert.Null(battle.Outcome);
    }

    [Fact]
    public void The_next_battle_replaces_the_last_ones_result_and_a_friendly_fight_has_none()
    {
        var (player, battle) = Begin(mode);
        player.Do(() => battle.PlayOut());
        player.Do(() => player.Session.Battles.Start(Skirmish.Between([StrongWolf], [Slime])));
        // The first battle's result screen was never dismissed, so starting the next one must
        // remove it.
        Assert.Single(player.Nav.Screens.All.OfType<BattleScreen>());

        player.Do(() => player.Session.Battles.Current!.PlayOut());
        Assert.Empty(player.Nav.Screens.All.OfType<BattleScreen>());
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(104, true)]
    public void The_inspector_shows_an_awakening_only_for_kinds_that_have_one(int kind, bool hasAwakening)
    {
        // Both kinds are given awakening 1, so what is shown depends on the kind and not on the
        // stored value. Level 0 reads as "??".
        var (player, _) = Begin(Skirmish.Between([Slime], [new(kind, Level: 0, Awakening: 1)]));
        var inspections = 0;
        player.Player.Reports.Tutorial.Added += (goal, _) => inspections += goal == TutorialGoal.InspectUnit ? 1 : 0;
        player.Ui.Click("Enemy 0");

        var texts = player.Player.Texts;
        Assert.True(player.Ui.Shows("Level ??"));
        Assert.Equal(hasAwakening, player.Ui.Texts.Contains(texts.FirstAwakening(kind)));
        Assert.Equal(1, inspections);
    }

    [Fact]
    public void Floating_texts_queue_over_their_unit_and_never_cover_one_another()
    {
        var (player, battle) = Begin(Skirmish.Between([Slime], [Slime with { Copies = 5 }]));
        // The slime is still in reserve, so Units holds the five foes. Listing them twice gives
        // each two texts, with numbers 0 to 9 that keep all ten different.
        foreach (var (unit, index) in battle.Units.Concat(battle.Units).Select((unit, index) => (unit, index)))
        {
            unit.ShowText(TextMood.Gain, $"+{index}% ", Message.AttackAndDefence);
        }

        var field = ((BattleScreen)player.Ui.Top!).Field;
        var counts = new List<int>();
        for (var frame = 0; frame < 60; frame++)
        {
            var areas = field.TextAreas.ToList();
            // An area intersects itself, so exactly one match means that it touches no other.
            Assert.All(areas, area => Assert.Single(areas, area.IntersectsWith));
            counts.Add(areas.Count);
            player.Ui.Advance(1 / 60f);
        }

        // The first count is taken before any time passes: five texts show and five wait. Later
        // all ten are up together.
        Assert.Equal((5, 10), (counts[0], counts.Max()));
    }

    [Fact]
    public void Long_words_keep_room_to_pop_in_inside_the_field_and_clear_of_one_another()
    {
        var (player, battle) = Begin(Skirmish.Between([Slime with { Copies = 5 }], [Slime with { Copies = 5 }]));
        player.Ui.Click("Auto");
        // Vietnamese gives longer words, which makes the layout tight.
        player.Game.Client.Settings.Language = Language.Vietnamese;
        player.Ui.Advance(Battle.CountdownSeconds);
        foreach (var unit in battle.Units)
        {
            unit.ShowText(TextMood.Gain, "+100% ", Message.NormalAttackDamage);
            unit.ShowText(TextMood.Evaded, "-0", Message.InvincibleSuffix);
            player.Ui.Advance(1 / 60f);
        }

        // A new text is drawn a third larger for a moment.
        var longest = "+100% " + player.Player.Texts[Message.NormalAttackDamage];
        // Adds up the letter widths at size 22 and allows for the growth of 1.3.
        var popped = longest.Sum(letter => Typeface.Of(heavy: true).Advance(letter, 22)) * 1.3f;
        var field = ((BattleScreen)player.Ui.Top!).Field;
        for (var frame = 0; frame < 60; frame++)
        {
            var areas = field.TextAreas.ToList();
            Assert.All(areas, area => Assert.True(area.Left >= 0 && area.Right <= UiHost.Width, $"{area}"));
            Assert.All(areas, area => Assert.Single(areas, area.IntersectsWith));
            // The widest area must hold the enlarged text from the start, or words could collide
            // or leave the screen while they pop in.
            Assert.InRange(areas.Max(area => area.Width), popped, UiHost.Width);
            player.Ui.Advance(1 / 60f);
        }
    }

    [Fact]
    public void Long_words_rise_aside_of_the_bars_of_the_units_beside_their_own()
    {
        Reserve[] foes = [new(0, 44), new(7, 44), new(13, 41), new(14, 40), new(15, 43)];
        var (player, battle) = Begin(Skirmish.Between([Slime], foes));
        player.Game.Client.Settings.Language = Language.Vietnamese;
        player.Ui.Advance(Battle.CountdownSeconds);
        var evader = battle.Enemy[0]!;
        evader.ShowText(TextMood.Evaded, "-0", Message.InvincibleSuffix);
        player.Ui.Advance(1 / 60f);

        // Drawn a third larger for a moment as it comes, which the neighbours may bear.
        var field = ((BattleScreen)player.Ui.Top!).Field;
        // The neighbours' plates are read once, so each frame is compared with where they stood at
        // the start.
        var others = field.Plates.Where(plate => plate.Unit != evader).Select(plate => plate.Plate).ToList();
        for (var frame = 0; frame < 50; frame++)
        {
            // Single also demands that the words stay on show for all 50 frames.
            var words = field.ShownTexts.Single(shown => shown.Text.StartsWith("-0", StringComparison.Ordinal)).Area;
            // A negative inflation shrinks. Taking 13% off each side leaves 74% of the width, a
            // little under the 77% that undoes a growth of 1.3.
            var drawn = SKRect.Inflate(words, -words.Width * 0.13f, -words.Height * 0.13f);
            Assert.DoesNotContain(others, drawn.IntersectsWith);
            player.Ui.Advance(1 / 60f);
        }
    }

    [Fact]
    public void Words_given_to_a_whole_side_at_once_rise_once_over_its_middle_and_twice_if_given_twice()
    {
        var (player, battle) = Begin(Skirmish.Between([Slime with { Copies = 5 }], [Slime]));
        var field = ((BattleScreen)player.Ui.Top!).Field;
        player.Ui.Click("Auto");
        player.Ui.Advance(0.5f);
        var heroes = battle.Player.Living.ToList();
        Assert.Equal(5, heroes.Count);

        // Seven calls in all: five heroes, the enemy, and the first hero again. The five merge
        // into one text, the enemy has its own and the repeat makes the third.
        foreach (var unit in heroes.Append(battle.Enemy[0]!).Append(heroes[0]))
        {
            unit.ShowText(TextMood.Gain, "+10% ", Message.AttackAndDefence);
        }

        player.Ui.Advance(1 / 60f);

        var words = field.Words.ToList();
        Assert.Equal(3, words.Count);
        // The merged text belongs over the average centre of the five bodies, to within one unit.
        var middle = heroes.Average(unit => field.Bodies.Single(body => body.Unit == unit).Body.MidX);
        Assert.InRange(field.TextAreas.First().MidX, middle - 1, middle + 1);
    }

    [Fact]
    public void A_hit_floats_as_a_whole_number_with_no_separators()
    {
        var (player, battle) = Begin(Skirmish.Between([Slime], [Slime]));
        var foe = battle.Enemy[0]!;
        foreach (var amount in (float[])[1284.4f, 1284.5f, 0.3f]) battle.Emit(new WoundCue(foe, amount));

        // 1284.5 rounds up to 1285, where rounding halves to even would give 1284. A hit that
        // rounds to zero shows the sign with no digit.
        Assert.Equal(["-1284", "-1285", "-"], ((BattleScreen)player.Ui.Top!).Field.Words);
    }

    [Fact]
    public void The_clock_and_the_star_countdown_show_no_digit_under_half_a_second()
    {
        var challenge = Skirmish.Between([Slime], [Slime]);
        challenge.Margins = new StarMargins(ThreeStars: 100, TwoStars: 50);
        var (player, battle) = Begin(challenge);
        player.Ui.Advance(4);

        // All is true for an empty string, so a blank text would count as an extra entry. Order
        // sorts as text and puts "1" before "101".
        string[] Seconds() => [.. player.Ui.Texts.Where(text => text.All(char.IsAsciiDigit)).Order()];
        // With 100.4 left, the clock reads 100 and the stars, 0.4 from their margin of 100, show
        // nothing. With 100.6 left they read 101 and 1. At 0.5 both run to the end of the battle
        // and show 1.
        foreach (var (left, shown) in (ValueTuple<float, string[]>[])
            [(100.4f, ["100"]), (100.6f, ["1", "101"]), (0.4f, []), (0.5f, ["1", "1"])])
        {
            player.Do(() => battle.Clock = Battle.TimeLimit - left);
            // Advancing by zero refreshes the texts without moving the clock just set.
            player.Ui.Advance(0);
            Assert.Equal(shown, Seconds());
        }
    }

    private (TestPlayer, Battle) Begin(BattleMode fight, PlayerSetup? setup = null)
    {
        var player = Server.Join(setup ?? new PlayerSetup());
        player.Do(() => player.Session.Battles.Start(fight));
        player.Ui.Advance(0.5f);
        return (player, player.Session.Battles.Current!);
    }
}
