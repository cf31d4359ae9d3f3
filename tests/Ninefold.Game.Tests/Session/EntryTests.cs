/*
 * Plays through the screens of a joined player, finding buttons and texts as they are shown, to
 * check what the main screen and the server list offer and say. The first test walks the pages
 * recursively: FollowOffers opens what IsOffered finds and strikes it off one shared set, which
 * must end up empty. The other tests prepare a player and read the resulting texts.
 */
using Ninefold.Game.Localization;
using Ninefold.Game.Events;

namespace Ninefold.Game.Tests.Session;

public sealed class EntryTests : ServerTest
{
    [Fact]
    public void Every_feature_is_offered_on_some_page_that_the_main_screen_leads_to()
    {
        var (first, last) = (new { year = 2027, month = 3, day = 1 }, new { year = 2027, month = 3, day = 31 });
        Server.Set("appdata/events/loginevent", new { start = first, end = last });
        var setup = PlayerSetup.Veteran(Profile.MaxLevel);
        (setup.Items[Item.FireOrbs], setup.Items[Item.Credits]) = (10, 10);
        var player = Server.Join(setup);
        var unreached = Enum.GetValues<Feature>().ToHashSet();

        foreach (var week in Enum.GetValues<WeeklyEvent>())
        {
            Server.SetWeek(week, (EventCurrency)week);
            player.Restart();
            player.GoHome();
            // An earlier week has already struck this feature off. It is put back so that its page
            // is opened, and its offers followed, in each week.
            unreached.Add(Feature.Events);
            FollowOffers(player, unreached);
            player.Ui.Click("Adventure");
            FollowOffers(player, unreached);
        }

        Assert.Empty(unreached);
    }

    [Theory]
    [InlineData(Language.English, "Lv. 5")]
    [InlineData(Language.Vietnamese, "Cấp 5")]
    public void The_server_list_tells_the_level_played_there_apart_from_its_word(Language language, string level)
    {
        var player = Server.Join(new PlayerSetup { Level = 5 });
        player.Do(player.Player.PublishSummary);
        player.Game.Client.Settings.Language = language;
        player.Relaunch();
        player.Ui.Advance(1);

        Assert.True(player.Ui.Shows(level), string.Join(" | ", player.Ui.Texts));
    }

    [Fact]
    public void A_locked_adventure_says_which_level_opens_it()
    {
        var player = Server.Join();
        player.Ui.Click("Adventure");
        player.Ui.Click($"{Feature.Labyrinth}");

        Assert.True(player.Ui.Shows("Unlocks at level 120") && player.Ui.CanClick("OK"));
    }

    [Fact]
    public void The_main_screen_writes_balances_as_every_other_page_does()
    {
        var player = Server.Join(new PlayerSetup
        {
            Items =
            {
                [Item.Diamonds] = 10_307, [Item.UnderworldTickets] = 1_400, [Item.Firestones] = 3_419_000,
                [Item.Energy] = 1_400,
            },
        });

        // 3,419,000 shows as 3.41M, cut and not rounded up to 3.42M, and energy above its limit of
        // 1,000 is shown in full.
        string[] balances = ["10,307", "1,400", "3.41M", "1,400/1,000"];
        Assert.All(balances, balance => Assert.True(player.Ui.Shows(balance), balance));
        player.GoTo(Feature.Heroes);
        Assert.True(player.Ui.Shows("10,307") && player.Ui.Shows("3.41M"));
    }

    /// <summary>
    /// Strikes the offered features off before opening them, so the recursion does not follow one
    /// twice and comes to an end. Closing back to the page lets the next feature start from where
    /// it was offered.
    /// </summary>
    private static void FollowOffers(TestPlayer player, HashSet<Feature> unreached)
    {
        var page = player.Ui.Top!;
        // The list is made before the set changes, as the query reads that same set.
        var offered = unreached.Where(feature => IsOffered(player, feature)).ToList();
        unreached.ExceptWith(offered);
        foreach (var feature in offered)
        {
            player.GoTo(feature);
            Assert.NotSame(page, player.Ui.Top);
            FollowOffers(player, unreached);
            player.Do(() => player.Nav.Screens.CloseAbove(page));
        }
    }

    /// <summary>
    /// A feature without an entry is not offered; otherwise its button may carry either the
    /// feature's name or the entry's translated label.
    /// </summary>
    private static bool IsOffered(TestPlayer player, Feature feature) =>
        player.Nav.Find(feature) is { } entry
        && (player.Ui.CanClick($"{feature}") || player.Ui.CanClick(player.Player.Texts[entry.Label]));
}
