/*
 * Lays out the main screen at fixed coordinates: the castle, the attack formation in front of it,
 * then the chips, rails, slots and dock around them. The rails and the dock turn arrays of
 * features into buttons through the navigator, which also supplies the widgets for the home slots.
 * Build reads the player's current data each time, while the troupe is kept for the life of the
 * page.
 */
namespace Ninefold.Screens.Session;

/// <summary>The main screen: the player's castle and heroes, with the way to everything else around them.</summary>
internal sealed class HomePage : GameScreen
{
    /// <summary>
    /// Only written after the slash of the energy balance; nothing here holds the balance down to
    /// it.
    /// </summary>
    private const int EnergyGauge = 1000;
    private const float DockWidth = 120;
    private const float DockEmblem = 70;

    // Small enough that a name on two lines keeps clear of the emblem below it.
    private const float RailEmblem = 56;

    /// <summary>
    /// Fills the left rail row by row, two to a row, so these eight make four rows.
    /// </summary>
    private static readonly Feature[] Rewards =
    [
        Feature.Missions, Feature.Achievements, Feature.BattlePass, Feature.Mastery, Feature.SignInCalendar,
        Feature.LevelGuide, Feature.GiftCalendar, Feature.LoginEvent,
    ];

    private static readonly Feature[] World =
    [
        Feature.Events, Feature.Packs, Feature.MiniRaces, Feature.Guild, Feature.RaceEvent, Feature.Leaderboards,
    ];

    /// <summary>
    /// The adventure button is not a feature of its own and is added after these in DockBar.
    /// </summary>
    private static readonly Feature[] Dock =
        [Feature.Heroes, Feature.Formation, Feature.Summon, Feature.ShardBag, Feature.Shop];

    // Where each cell of the formation stands: the first in the middle, the rest fanning out behind it.
    private static readonly (float X, float Y)[] Stands =
        [(640, 560), (525, 545), (755, 545), (420, 520), (860, 520), (325, 490), (955, 490), (700, 478)];

    private static readonly Plate Glass = new(0xb0271d4a, 0xd01d1233, 22) { Outline = (0x806d5ca8, 2) };

    /// <summary>
    /// Kept in a field so that each Build asks the same troupe for its heroes instead of starting a
    /// new one.
    /// </summary>
    private readonly Troupe troupe = new();

    private Profile Profile => Player.Profile;

    /// <summary>
    /// The castle comes first because what follows is laid over it. The notice and the slots may be
    /// null, and their size and position are then skipped.
    /// </summary>
    protected override Widget Build() => Stack(
    [
        Picture(Castles.Of(Profile.Castles.Chosen)).Size(Castles.Site.Width, Castles.Site.Height)
            .At(Castles.Site.MidX, Castles.Site.MidY),
        .. Heroes(),
        ProfileChip().At(12, 10, Anchor.TopLeft),
        Balances().At(1268, 12, Anchor.TopRight),
        OperatorsNotice()?.At(745, 76, Anchor.Top),
        Rail(Rewards).At(8, 100, Anchor.TopLeft),
        Rail(World).At(1272, 84, Anchor.TopRight),
        Nav.Part(HomeSlot.Mission)?.Size(360, 76).At(12, 592, Anchor.BottomLeft),
        Nav.Part(HomeSlot.ChatLine)?.Size(360, 40).At(382, 592, Anchor.BottomLeft).Raised(),
        Nav.Part(HomeSlot.IdleChest)?.Size(130, 150).At(928, 710, Anchor.BottomRight),
        Nav.Part(HomeSlot.Stage)?.Size(330, 170).At(1268, 710, Anchor.BottomRight),
        DockBar().At(12, 710, Anchor.BottomLeft),
    ]).Background(new Backdrop(Backdrops.Home(Profile.Backgrounds.Chosen)));

    /// <summary>
    /// The place is taken before the sort, so a hero keeps its number in the troupe and its own
    /// stand. Sorting by Y puts those further back first: place 7 at 478 leads and place 0 at 560
    /// comes last, in front of the others. The flag is true right of the middle, as for place 2 at
    /// 755. Stands has eight entries, so a ninth hero would be out of range.
    /// </summary>
    private IEnumerable<Widget> Heroes() => Player.Formations.Attack.Heroes
        .Select((hero, place) => (Hero: hero, Place: place, Stand: Stands[place]))
        .OrderBy(standing => standing.Stand.Y)
        .Select(standing => troupe.Hero(standing.Hero.Kind, standing.Place, standing.Hero.Glow, standing.Stand.X > 640)
            .Size(150, 170)
            .At(standing.Stand.X, standing.Stand.Y, Anchor.Bottom)
            .Raised());

    /// <summary>
    /// The whole chip leads to the profile. While the name is still empty, a spacer takes its place
    /// beside the power badge.
    /// </summary>
    private FlexWidget ProfileChip() => Row(
        HeroCard(Profile.Pictures.Chosen, Player.Level, size: 76),
        Column(
            Row(
                Profile.Name is "" ? Spacer() : Outlined(Profile.Name).OneLine().FromPlayer().Grow(),
                Profiles.PowerBadge(Player.Power.AccountPower, 18)),
            Nav.LevelBar()).Gap(4).Grow())
        .Pad(6, 6, 16, 6)
        .Width(420)
        .Background(Glass)
        .Named($"{Feature.Profile}")
        .OnClick(() => Nav.GoTo(Feature.Profile));

    // What the operators want every player to know, such as a coming maintenance.
    private FlexWidget? OperatorsNotice() => Player.Client.Application.Notice is not "" and var notice ? Row(
            Picture(Icon.Warning, 28),
            Text(notice, 16).FromPlayer().MaxLines(2).Grow())
        .Pad(12, 4, 16, 4)
        .Width(560)
        .Background(Glass) : null;

    /// <summary>
    /// Energy is handled apart from the other balances because its text also carries the gauge.
    /// </summary>
    private FlexWidget Balances() => Row(
    [
        // As every other page writes them, so that a balance reads the same wherever it is seen.
        .. Held(Item.Diamonds, Item.Firestones, Item.UnderworldTickets).Select(held => Balance(held)),
        .. Held(Item.Energy).Select(held => Balance(held, $"{Amounts.Grouped(held.Amount)}/{EnergyGauge:N0}")),
        SettingsGear.Of(Nav),
    ]).Gap(16);

    /// <summary>
    /// Two buttons of 106 and the gap of 2 make up the width of 214, so a change to one needs the
    /// others changed too.
    /// </summary>
    private GridWidget Rail(Feature[] features) =>
        Grid(2, features.Select(feature => Nav.EntryButton(feature, width: 106, RailEmblem)?.Height(102))).Gap(2).Width(214);

    /// <summary>
    /// Six buttons of 120 and five gaps of 6 take 750, and the side padding 16 more, which leaves
    /// 10 of the 776. Another button would not fit at this width.
    /// </summary>
    private FlexWidget DockBar() => Row(
    [
        .. Dock.Select(feature => Nav.EntryButton(feature, DockWidth, DockEmblem, isInStrip: true)),
        EntryButtons.Labelled(
            Picture(Icons.Of(Emblem.Expedition), DockEmblem)
                .Badge(AdventurePage.Modes.Any(mode => Nav.HasBadge(mode.Feature))),
            Texts[ProfileLabel.Adventure],
            DockWidth,
            isInStrip: true).OnClick(() => Nav.Open(new AdventurePage())),
    ]).Gap(6).Justify(Align.Center).Pad(8, 4, 8, 0).Size(776, 110).Background(Glass);
}
