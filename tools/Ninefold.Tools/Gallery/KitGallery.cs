/*
 * Shows the shared widgets on four sample pages filled with made-up figures, with no player or
 * server behind them. Scene puts a page on the host in the language asked for and may open a
 * pop-up above it, while Page gives all four the same frame. Handlers do nothing, so what a page
 * shows is decided by the values written here and not by clicks.
 */
using Ninefold.Screens.Art.Figures;

namespace Ninefold.Tools.Gallery;

/// <summary>A sample of every shared widget, which is also the place to see how each is used.</summary>
internal sealed class KitGallery : IGalleryBook
{
    private static readonly Reward[] Balances =
        [new(Item.Diamonds, 12_480), new(Item.Firestones, 3_412_000), new(Item.EvolveGems, 860)];

    /// <summary>
    /// Read by position: Controls ticks entry 0 and padlocks entry 2, and Mission takes two
    /// neighbours starting as late as entry 3. Fewer than five entries would leave some mission
    /// rows short of a reward.
    /// </summary>
    private static readonly Prize[] Prizes =
    [
        new Reward(Item.Diamonds, 1500), new Reward(Item.Firestones, 3_412_000), new Reward(Item.FireScroll, 10),
        new HeroReward(84, Shards: 25), new HeroReward(45),
    ];

    public IEnumerable<GalleryScene> Scenes =>
    [
        Scene("heroes", Heroes),
        Scene("controls", Controls),
        Scene("lists", Lists),
        Scene("offers", Offers),
        Scene("reward", Heroes, texts => new RewardPopup(texts, Prizes)
        {
            Detail = texts.Format(CommonLabel.StageNumber, 40),
        }),
        Scene("confirm", Heroes, texts => new ConfirmPopup(texts, texts[Message.RosterFull], Nothing)
        {
            Subject = () => HeroCard(84, level: 45, fuse: 3),
            Price = new Reward(Item.Diamonds, 500),
        }),
        Scene("error", Lists, texts => new MessagePopup(texts, texts[CommonLabel.NoConnection]) { IsError = true }),
        Scene("tip", Lists, texts => new TipPopup(texts, texts[CommonLabel.Tip], texts.LimitedEventTips(1))),
        GalleryScene.Of("art-kit-waiting", (host, language) =>
        {
            // Set up on the host directly, because the busy cover is an overlay and Scene can only
            // add a pop-up that is a screen.
            var texts = new Texts { Language = language };
            host.Screens.Reset(Screen.Page(_ => Offers(texts)));
            host.AddOverlay(() => BusyCover(texts[CommonLabel.Loading]));
        }),
    ];

    /// <summary>
    /// A handler that does nothing is not the same as no handler: Mission passes null for its
    /// fourth row and this for the rest.
    /// </summary>
    private static void Nothing()
    {
    }

    /// <summary>
    /// One Texts, made for the language asked for, serves both page and pop-up, so they can't
    /// differ in language. The page is set first, since Reset replaces the screens and the pop-up
    /// has to open on top of it.
    /// </summary>
    private static GalleryScene Scene(string name, Func<Texts, Widget> page, Func<Texts, Screen>? popup = null) =>
        GalleryScene.Of($"art-kit-{name}", (host, language) =>
        {
            var texts = new Texts { Language = language };
            host.Screens.Reset(Screen.Page(_ => page(texts)));
            if (popup is not null) host.Screens.Open(popup(texts));
        });

    /// <summary>
    /// The columns stand side by side, so each caller gives them a width or a share of the room to
    /// grow into.
    /// </summary>
    private static Widget Page(string title, Place place, params Widget[] columns) => PageFrame(
        title, Backdrops.Of(place), Nothing, Balances, Row(columns).Gap(14), IconButton(Icon.Help, Nothing, size: 44));

    /// <summary>
    /// The 45 cards use up their range exactly: the kind falls by 4 from 176 to 0 and the level
    /// from 45 to 1, so one more card would ask for a negative kind. Fuse falls from 7 and is held
    /// at 0 from the eighth card on. The figure and both skill texts use kind 73 and must change
    /// together, while the name and the stats are typed in.
    /// </summary>
    private static Widget Heroes(Texts texts) => Page(
        texts[CommonLabel.Heroes],
        Place.HeroHall,
        Panel(
            Caption(texts.Format(CommonLabel.Owned, "45/100"), 19),
            GridView(45, 96, index => HeroCard(176 - (index * 4), 45 - index, fuse: Math.Max(0, 7 - index))
                .Selected(index == 0)
                .Badge(index == 2)
                .OnClick(Nothing)).Gap(8)).Width(446),
        Column(
            Title("Moon Goddess", 34).Centered(),
            Outlined(texts.GradeName(HeroGrade.Epic)).Color(GradeArt.Color(HeroGrade.Epic)).Centered(),
            Stack(Glow(0x88ffe9b0), Custom((painter, area) => FigureArt.Of(73).DrawStill(painter, area))),
            Stars(4, 5, 42),
            Outlined($"{texts[CommonLabel.Power]} 18,240", 26).Color(Palette.Gold).Centered()).Gap(4).Pad(0, 14),
        Panel(
            Row(Title(texts.Format(CommonLabel.LevelNumber, 45), 26), Spacer(), Caption("/ 200", 18)),
            ProgressBar(0.23),
            StatRow(texts[CommonLabel.Health], "9,120", Icons.Of(Icon.Heart)),
            StatRow(texts[CommonLabel.Attack], "1,870", Icons.Of(Icon.Sword)),
            StatRow(texts[CommonLabel.Defence], "342", Icons.Of(Icon.Shield)),
            StatRow(texts[CommonLabel.Interval], "1.5s", Icons.Of(Icon.Hourglass)),
            Row(Tile(Icons.Of(Icon.Sparkle), Palette.Blue, size: 64), Text(texts.FirstSkill(73), 16)).Grow(),
            Row(Tile(Icons.Of(Icon.Swords), Palette.Red, size: 64), Text(texts.SecondSkill(73), 16)).Grow(),
            Price(new Reward(Item.Firestones, 24_600)),
            Row(
                Button(texts[CommonLabel.Continue], Nothing, ButtonRole.Main).Grow(3),
                Button(texts[CommonLabel.Equip], Nothing).Grow(2))).Gap(7).Width(390));

    /// <summary>
    /// Button roles come from the enum, so a new one joins the grid by itself, followed by the
    /// disabled, badged and unaffordable forms. Toggles, stepper and fields throw their new values
    /// away. Progress bars appear in both forms, as a count out of a goal, such as 7 of 20, and as
    /// a plain fraction. The fields and the marked-up text put accents, several scripts and nested
    /// tags through the text drawing. The countdown of 249 seconds stands for 4 minutes and 9
    /// seconds.
    /// </summary>
    private static Widget Controls(Texts texts) => Page(
        texts[CommonLabel.Help],
        Place.Forge,
        Panel(
            Heading(texts[CommonLabel.Select], Tag(texts[CommonLabel.New], Palette.Red)),
            Grid(3, [
                .. Enum.GetValues<ButtonRole>().Select(role => Button(texts[CommonLabel.ClaimAll], Nothing, role)),
                Button(texts[CommonLabel.SoldOut], Nothing, enabled: false),
                Button(texts[CommonLabel.Fight], Nothing, ButtonRole.Main, icon: Icons.Of(Icon.Swords)).Badge(),
                PriceButton(new Reward(Item.Diamonds, 2000), Nothing, role: ButtonRole.Normal),
                PriceButton(new Reward(Item.Emeralds, 125_000), Nothing, affordable: false),
            ]),
            Row(
                Toggle(texts[CommonLabel.Auto], true, _ => { }),
                Toggle(texts[CommonLabel.Skip], false, _ => { }),
                Spacer(),
                Stepper(3, 1, 10, _ => { })),
            Row(ProgressBar(7, 20), ProgressBar(20, 20), ProgressBar(0.6, color: Palette.Orange)),
            Row(TextField("", _ => { }, texts[CommonLabel.Name]), TextField("secret", _ => { }).Password()),
            TextField("Ağaç, Người hùng, Герой, Їжак, ¡Añejo!", _ => { }).Multiline(2).Focused(),
            Text("120/450 <color=green>+30</color> <size=14><#beb5b6>/20</color></size> <b>x2</b>", 22).Markup())
            .Gap(12),
        Panel(
            Flow(Prizes.Select(prize => RewardTile(prize))),
            Row(
                RewardTile(Prizes[0]).Ticked(),
                RewardTile(Prizes[2]).Padlocked(texts[CommonLabel.Locked]),
                HeroCard(21, count: 2, size: 76),
                EmptySlot(76),
                Pill(IconText(Icons.Of(Icon.Clock), Amounts.Countdown(TimeSpan.FromSeconds(249)), 16))).Centered(),
            Row(
                Banner(Backdrops.Story(0), Title(texts[CommonLabel.Fight], 24)).OnClick(Nothing).Grow(),
                Banner(Backdrops.Story(3)).Locked(texts.Format(CommonLabel.UnlocksAtLevel, 30)).Grow()).Height(120),
            Inset(EmptyState(Icons.Of(Icon.Mail), texts[CommonLabel.Empty]))).Width(520));

    /// <summary>
    /// The tabs are keyed by day, with day 1 chosen, day 2 badged and day 4 locked; a null reason
    /// leaves a tab open. The ranking gets 50 entries and, apart from them, one for place 27. Both
    /// come from Ranked, so that entry agrees with its row in the list.
    /// </summary>
    private static Widget Lists(Texts texts) => Page(
        texts[CommonLabel.Missions],
        Place.QuestBoard,
        Panel(TopTabs(
            1,
            _ => { },
            Enumerable.Range(1, 4).Select(day => Tab(
                day,
                texts.Format(CommonLabel.DayNumber, day),
                badge: day == 2,
                locked: day == 4 ? texts[CommonLabel.Locked] : null)),
            ListView(12, MissionRowHeight, index => Mission(texts, index)))).Grow(3),
        Panel(
            Heading(texts[CommonLabel.Ranking]),
            RankingList([.. Enumerable.Range(1, 50).Select(place => Ranked(texts, place))], Ranked(texts, 27)))
            .Grow(2));

    /// <summary>
    /// The index picks the state. Row 0 is full and ready to claim, row 1 is full and claimed, and
    /// later rows use their index as progress, so row 5 stands at 5 of 10. Rewards repeat every
    /// four rows: row 5 shows prizes 1 and 2, as row 1 does.
    /// </summary>
    private static Widget Mission(Texts texts, int index) => MissionRow(
        texts.TutorialMission(index + 1),
        done: index < 2 ? 10 : index,
        goal: 10,
        RewardRow(Prizes.Skip(index % 4).Take(2)),
        ClaimButton(texts, ClaimStateOf(claimed: index == 1, ready: index == 0), Nothing, index == 3 ? null : Nothing));

    /// <summary>
    /// Everything follows from the place, which must be at least 1 because the score is divided by
    /// it. Place 27 gives Wanderer999, a score of 3555 after whole division, and level 173. The
    /// remainder keeps the portrait within the known hero kinds.
    /// </summary>
    private static RankEntry Ranked(Texts texts, int place) =>
        new(place, $"Wanderer{place * 37}", $"{96_000 / place:N0}")
        {
            Portrait = place * 23 % HeroKinds.Count,
            Detail = texts.Format(CommonLabel.LevelNumber, 200 - place),
        };

    /// <summary>
    /// Tabs are keyed by item, with Diamonds chosen and Emeralds badged. The twelve offers cast the
    /// numbers 2 to 13 to Item, so the enum's numbering decides which goods appear, and reordering
    /// it changes this page.
    /// </summary>
    private static Widget Offers(Texts texts) => Page(
        texts[CommonLabel.Shop],
        Place.Market,
        SideTabs(
            Item.Diamonds,
            _ => { },
            [.. new[] { Item.Diamonds, Item.HeroShards, Item.Emeralds, Item.RaidGems }.Select(item =>
                Tab(item, texts[item], ItemArt.Of(item), badge: item == Item.Emeralds))],
            Panel(GridView(12, 262, index => Offer(texts, (Item)(index + 2), index), columns: 4).Gap(14))));

    /// <summary>
    /// Index 0 is free and every other offer costs 250 diamonds per index. Index 4 sells 50 of its
    /// item for 1000, notes 12 owned and, since 4 % 3 is 1, carries the discount tag.
    /// </summary>
    private static Widget Offer(Texts texts, Item item, int index) => OfferCard(
        texts[item],
        RewardTile(new Reward(item, 10 * (index + 1)), 88),
        index == 0
            ? Button(texts[CommonLabel.Free], Nothing, ButtonRole.Positive)
            : PriceButton(new Reward(Item.Diamonds, 250 * index), Nothing, role: ButtonRole.Normal),
        note: texts.Format(CommonLabel.Owned, index * 3),
        tag: index % 3 == 1 ? "-50%" : null);
}
