/*
 * Shows the player's own card on the left and, on the right, tabs of pictures, castles,
 * backgrounds and titles to put on it. Choices and purchases go through the wardrobe, and the card
 * and the lists both read the result from the profile. The open tab is the constructor's
 * parameter, which the tab strip writes to. Castles, backgrounds and titles share one button
 * method, whereas a picture is chosen by clicking it.
 */
namespace Ninefold.Screens.Session;

/// <summary>The player's card as others see it, beside everything that it could show instead.</summary>
internal sealed class ProfilePage(ProfileTab tab) : GameScreen
{
    private readonly Troupe troupe = new();

    private Profile Profile => Player.Profile;

    private Wardrobe Wardrobe => Player.Wardrobe;

    /// <summary>
    /// Each tab's label is found by its name, so a new ProfileTab needs a ProfileLabel of the same
    /// name or Enum.Parse throws.
    /// </summary>
    protected override Widget Build() => Page(
        ProfileLabel.Profile,
        Place.HallOfFame,
        Row(
            OwnCard().Width(520),
            TopTabs(
                tab,
                chosen => tab = chosen,
                Enum.GetValues<ProfileTab>().Select(each => Tab(each, Texts[Enum.Parse<ProfileLabel>($"{each}")])),
                Panel(Choices()).Pad(10)).Grow()).Gap(14),
        [Item.UnderworldTickets]);

    /// <summary>
    /// The estate shows the first ShowcaseSize cells of the defence. OfType drops the empty ones
    /// before places are counted, so heroes in cells 0 and 2 stand at places 0 and 1.
    /// </summary>
    private FlexWidget OwnCard() => Panel(
        Row(
            HeroCard(Profile.Pictures.Chosen, size: 104),
            Column(
                Title(Profile.Name, 28).OneLine().FromPlayer(),
                TitleText(Profile.Titles.Chosen),
                Profiles.PowerBadge(Player.Power.AccountPower).AlignX(Align.Start)).Gap(2).Grow(),
            IconButton(Icon.Edit, () => Nav.Open(new NamePopup(isFirst: false))).Named("Rename")).Gap(14),
        Row(Outlined(Texts.Format(CommonLabel.LevelNumber, Player.Level), 22), Nav.LevelBar()),
        Profiles.Estate(
            Backdrops.Home(Profile.Backgrounds.Chosen),
            Castles.Of(Profile.Castles.Chosen),
            Enumerable.Range(0, PublicLineup.ShowcaseSize).Select(cell => Player.Formations.Defence[cell])
                .OfType<OwnedHero>().Select((hero, place) => troupe.Hero(hero, place))).Grow());

    /// <summary>
    /// Titles are the fallback, so a tab added without a case of its own would show them.
    /// </summary>
    private ListWidget Choices() => tab switch
    {
        ProfileTab.Pictures => GridView(Profile.Pictures.Count, 88, Portrait),
        ProfileTab.Castles => GridView(Profile.Castles.Count, 216, Castle, columns: 3),
        ProfileTab.Backgrounds => GridView(Profile.Backgrounds.Count, 184, Background, columns: 3),
        _ => ListView(Profile.Titles.Count, 68, TitleRow),
    };

    /// <summary>
    /// Pictures have no price or button here: one that is not owned is faded and wears a lock.
    /// </summary>
    private Widget Portrait(int picture) => HeroCard(picture, size: 86)
        .Faded(Profile.Pictures.Owns(picture) ? 1 : 0.45f)
        .Pin(Profile.Pictures.Owns(picture) ? null : Picture(Icon.Lock, 34), Anchor.Center)
        .Selected(picture == Profile.Pictures.Chosen)
        .Named($"Picture {picture}")
        .OnClick(() => Wardrobe.ChoosePicture(picture));

    private Widget Castle(int castle) => Card(
        Picture(Castles.Of(castle)).Grow(),
        Choice(Profile.Castles, castle, Wardrobe.ChooseCastle, Wardrobe.BuyCastle)).Named($"Castle {castle}");

    private Widget Background(int background) => Card(
        Banner(Backdrops.Home(background)).Grow(),
        Choice(Profile.Backgrounds, background, Wardrobe.ChooseBackground, Wardrobe.BuyBackground));

    /// <summary>
    /// Titles cannot be bought, so passing no buy action makes one that is not owned read as
    /// locked.
    /// </summary>
    private Widget TitleRow(int title) => CardRow(
        Picture(Profile.Titles.Owns(title) ? Icon.Crown : Icon.Lock, 38),
        TitleText(title).Grow(),
        Choice(Profile.Titles, title, Wardrobe.ChooseTitle, buy: null));

    private TextWidget TitleText(int title) =>
        Outlined(Texts.TitleName(title)).Color(Profiles.TitleColor(title)).OneLine();

    /// <summary>
    /// The order of the cases matters: the chosen one is tested first, since it would otherwise be
    /// offered for equipping again. Then come owned, not for sale, and last for sale.
    /// </summary>
    private FlexWidget Choice(Cosmetics cosmetics, int number, Action<int> choose, Func<int, bool>? buy)
    {
        // One price serves castles and backgrounds alike.
        var price = Wardrobe.Price;
        void Choose() => choose(number);
        var button = number == cosmetics.Chosen ? Button(Texts[CommonLabel.Equipped], Choose, enabled: false)
            : cosmetics.Owns(number) ? Button(Texts[CommonLabel.Equip], Choose)
            : buy is null ? Button(Texts[CommonLabel.Locked], Choose, enabled: false)
            : PriceButton(price, () => PlayIf(buy(number), Sfx.Purchase), affordable: Player.Inventory.Has(price));
        // One size for each state, so the buttons line up and do not jump when a purchase changes
        // the wording.
        return button.Size(170, 46);
    }
}
