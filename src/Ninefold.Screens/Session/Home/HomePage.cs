namespace Ninefold.Screens.Session;

/// <summary>The main screen: the player's castle and heroes, with the way to everything else around them.</summary>
internal sealed class HomePage : GameScreen
{
    private static readonly Feature[] Rewards =
    [
        Feature.Missions, Feature.Achievements, Feature.BattlePass, Feature.Mastery, Feature.SignInCalendar,
        Feature.LevelGuide, Feature.GiftCalendar, Feature.LoginEvent,
    ];

    private static readonly Feature[] World =
    [
        Feature.Events, Feature.Packs, Feature.MiniRaces, Feature.Guild, Feature.RaceEvent, Feature.Leaderboards,
    ];

    private static readonly Feature[] Dock =
        [Feature.Heroes, Feature.Formation, Feature.Summon, Feature.ShardBag, Feature.Shop];

    private readonly Troupe troupe = new();

    protected override Widget Build() => Stack(
        Picture(Castles.Of(Player.Profile.Castles.Chosen)).Size(Castles.Site.Width, Castles.Site.Height)
            .At(Castles.Site.MidX, Castles.Site.MidY),
        Row(Player.Formations.Attack.Heroes.Select((hero, place) => troupe.Hero(hero, place).Size(100, 150)))
            .Gap(0).At(640, 450),
        Row(
            Row(HeroCard(Player.Profile.Pictures.Chosen, Player.Level, size: 64), Outlined(Player.Profile.Name))
                .Named($"{Feature.Profile}").OnClick(() => Nav.GoTo(Feature.Profile)),
            Spacer(),
            Row(Held(Item.Diamonds, Item.Energy, Item.UnderworldTickets).Select(held => Balance(held))).Gap(16),
            IconButton(Icon.Gear, () => Nav.GoTo(Feature.Settings))).Width(1248).At(16, 10, Anchor.TopLeft),
        Rail(Rewards).At(8, 92, Anchor.TopLeft),
        Rail(World).At(1272, 92, Anchor.TopRight),
        Nav.Part(HomeSlot.Mission)?.Size(360, 76).At(16, 500, Anchor.TopLeft),
        Nav.Part(HomeSlot.ChatLine)?.Size(360, 40).At(390, 560, Anchor.TopLeft),
        Nav.Part(HomeSlot.IdleChest)?.Size(130, 150).At(794, 560, Anchor.TopLeft),
        Nav.Part(HomeSlot.Stage)?.Size(330, 170).At(1264, 708, Anchor.BottomRight),
        Row([.. Dock.Select(feature => Nav.EntryButton(feature, width: 108, emblem: 68)), AdventureButton()])
            .Gap(4).At(16, 716, Anchor.BottomLeft))
        .Background(new Backdrop(Backdrops.Home(Player.Profile.Backgrounds.Chosen)));

    private GridWidget Rail(Feature[] features) =>
        Grid(2, features.Select(feature => Nav.EntryButton(feature))).Gap(2).Width(194);

    private FlexWidget AdventureButton() =>
        Button(Texts[ProfileLabel.Adventure], () => Nav.Open(new AdventurePage()))
            .Badge(AdventurePage.Modes.Any(mode => Nav.HasBadge(mode.Feature)));
}
