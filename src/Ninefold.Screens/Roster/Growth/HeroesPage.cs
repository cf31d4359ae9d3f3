/*
 * Shows the roster beside one chosen hero, with its figure, operations, stats and growth buttons.
 * The shown field drives the page: clicking a card sets it through Select, and Update replaces it
 * when that hero is no longer owned. Operations open popups, most of which call back to celebrate
 * on the showcase, while levelling and evolving go straight to the growth feature. Holding the
 * level-up button repeats it, and both Update and closing the page end that hold.
 */
using Ninefold.Engine.Ink;
using Ninefold.Game.Battles;

namespace Ninefold.Screens.Roster;

/// <summary>The roster, and the chosen hero with every way to make it stronger.</summary>
internal sealed class HeroesPage(RosterFeatures roster) : GameScreen
{
    /// <summary>
    /// A held level-up waits 0.5 before it starts repeating, then repeats at intervals of 0.05.
    /// </summary>
    private const float HoldDelay = 0.5f;
    private const float HoldInterval = 0.05f;

    private readonly Showcase showcase = new();
    private readonly RosterOrder order = new();
    /// <summary>
    /// Null while the player owns no heroes, which makes Build show the way to the portals instead.
    /// </summary>
    private OwnedHero? shown;

    private HeroGrowth Growth => roster.Growth;

    protected override void OnOpened() => Select(Player.Heroes.ByLevelAndGrade.FirstOrDefault());

    /// <summary>
    /// Leaving the page in the middle of a press must end the hold too, since Update may no longer
    /// see the release.
    /// </summary>
    protected override void OnClosed() => Growth.EndHold();

    protected override void Update(float seconds)
    {
        // Runs on every update without a press, so EndHold must tolerate calls when no hold is
        // under way.
        if (!Host.Input.IsPressing) Growth.EndHold();
        // The shown hero can vanish, for instance when broken on the page opened from here. With
        // an empty roster this selects null again on each update until a hero arrives.
        if (shown is null || !Player.Heroes.Owns(shown)) Select(Player.Heroes.All.FirstOrDefault());
    }

    protected override Widget Build() => Page(
        CommonLabel.Heroes,
        Place.HeroHall,
        shown is not { } hero
            ? HeroTiles.NothingYet(Nav, Emblem.Heroes, HeroLabel.NoHeroes)
            : Row(HeroTiles.RosterPanel(Player, order, ListCard), Stage(hero).Grow().Fill(), Details(hero).Width(388)),
        [Item.Diamonds, Item.Firestones, Item.EvolveGems],
        Player.Profile.IsInTutorial ? null : Row(
            HeroTiles.Link(Nav, Feature.Gallery),
            ToolButton(Icons.Of(Icon.Trash), Texts[HeroLabel.Break])
                .OnClick(() => Nav.Open(new BreakPage(roster.Refunds)))));

    private void Select(OwnedHero? hero)
    {
        shown = hero;
        // The null test comes first because TakeTip needs a hero. The tip is announced only when
        // TakeTip returns true.
        if (hero is null || !roster.Artifacts.TakeTip(hero)) return;
        Nav.Announce(new TipPopup(Texts, Texts[HeroLabel.Artifacts], Texts[HeroLabel.ArtifactTip])
        {
            Illustration = Icons.Of(Emblem.Artifacts),
        });
    }

    /// <summary>
    /// Swords mark heroes in the attack formation, while the selection frame follows the shown
    /// hero.
    /// </summary>
    private Widget ListCard(OwnedHero hero) => HeroTiles.Owned(hero, marked: Player.Formations.Attack.Contains(hero))
        .Selected(hero == shown)
        .OnClick(() => Select(hero));

    private FlexWidget Stage(OwnedHero hero) => Column(
        Column(
            Title(UnitTemplates.Of(hero.Kind).Name, 32).OneLine().Centered(),
            Outlined($"{Texts[Message.Rarity]}: {Texts.GradeName(hero.Grade)}", 19)
                .Color(GradeArt.Color(hero.Grade))
                .Centered()).Gap(0).Pad(12, 4).Background(Plates.Shade),
        hero.Fuse > 0 ? FuseStars(hero.Fuse, 34) : null,
        showcase.Of(hero).Grow().Pin(AwakeningBadge(hero), Anchor.TopRight),
        HeroSheet.GradeStars(hero.Kind),
        Outlined($"{Texts[Message.HeroPower]}: {Power.OfHero(hero):N0}", 24).Color(Palette.Gold).OneLine().Centered(),
        Player.Profile.IsInTutorial ? null : Flow(Operations(hero)).Gap(6)).Gap(4).Justify(Align.Center);

    private static Widget? AwakeningBadge(OwnedHero hero) =>
        hero.Awakening > 0 ? Picture(BadgeArt.Awakening(hero.Awakening), 52) : null;

    /// <summary>
    /// Yields only the operations open to this hero now. Change and Reset come last and have no
    /// condition.
    /// </summary>
    private IEnumerable<Widget> Operations(OwnedHero hero)
    {
        // Reads the grade when the popup calls back, so it reflects the hero after the operation.
        void Celebrate() => showcase.Celebrate(hero.Grade);

        var artifact = ArtifactArt.Of(hero.Kind, hero.Artifact);
        if (roster.Fusion.IsOffered(hero))
            yield return Operation(Icons.Of(Emblem.Fuse), HeroLabel.Fuse, () => new FusePopup(hero, Celebrate));
        if (Awakening.IsOffered(hero))
            yield return Operation(Icons.Of(Emblem.Awaken), HeroLabel.Awaken, () => new AwakenPopup(hero, Celebrate));
        if (roster.Artifacts.AreOffered(hero))
            yield return Operation(artifact, HeroLabel.Artifacts, () => new ArtifactsPopup(hero));
        if (Player.Level >= Unlocks.Glows)
            yield return Operation(Icons.Of(Emblem.Glow), HeroLabel.Glow, () => new GlowsPopup(hero));
        yield return Operation(Icons.Of(Icon.Swap), Message.Change, () => new ChangePopup(hero, Celebrate));
        yield return Operation(Icons.Of(Icon.Refresh), HeroLabel.Reset, () => ResetPopup(hero));
    }

    /// <summary>
    /// Takes a factory rather than a popup, so the popup is created on the press and reads its
    /// price and stage from the hero at that moment.
    /// </summary>
    private FlexWidget Operation(InkDrawing icon, Enum label, Func<Screen> popup) =>
        ButtonFace(ButtonRole.Normal, Picture(icon, 28), Outlined(Texts[label], 15).OneLine())
            .Gap(3)
            .Pad(5, 2, 6, 7)
            .Size(128, 48)
            .OnClick(() => Nav.Open(popup()));

    /// <summary>
    /// Previews the reset as the hero, an arrow, level 1 copies and the resources spent on levels.
    /// A hero at fuse 2 shows 3 copies: itself and the two fused into it.
    /// </summary>
    private ConfirmPopup ResetPopup(OwnedHero hero) =>
        new(Texts, Texts[HeroLabel.ResetHint], () => PlayIf(roster.Refunds.Reset(hero), Sfx.Break))
        {
            Title = Texts[HeroLabel.Reset],
            Price = Refunds.ResetPrice,
            Destroys = true,
            Subject = () => Row(
                HeroCard(hero),
                Picture(Icon.ArrowRight, 40),
                HeroCard(hero.Kind, level: 1, count: hero.Fuse + 1),
                RewardRow(LevelPrices.SpentOn(hero), 96)).Justify(Align.Center),
        };

    /// <summary>
    /// Keyed by the hero, so the skill list is told apart from another hero's when the selection
    /// changes.
    /// </summary>
    private FlexWidget Details(OwnedHero hero) => Panel(
        Row(
            Title(Texts.Format(HeroLabel.HeroLevel, hero.Level), 27).OneLine().PunchOn(hero.Level, 0.12f),
            Spacer(),
            Caption(Texts.Format(HeroLabel.OfCap, Growth.CapOf(hero)), 18)),
        ProgressBar((double)hero.Level / Growth.CapOf(hero)),
        HeroFacts.Stats(Texts, hero),
        Scroll(HeroFacts.Skills(Texts, hero.Kind, hero.Awakening)).Keyed(hero).Grow(),
        GrowthButtons(hero)).Gap(8);

    /// <summary>
    /// Evolving takes precedence over levelling. A hero that can do neither gets a caption saying
    /// it is at its cap.
    /// </summary>
    private Widget GrowthButtons(OwnedHero hero)
    {
        if (Growth.CanEvolve(hero))
        {
            var gems = LevelPrices.OfEvolve(hero);
            return PricedFace(Texts[Message.Evolve], $"x{gems.Amount}", gems, ButtonRole.Positive)
                .Named("Evolve").Keyed(Message.Evolve).OnClick(() => Evolve(hero));
        }

        if (!Growth.CanLevelUp(hero)) return Inset(Caption(Texts[HeroLabel.AtCap], 19).Centered());

        // The quick button's label and price both use this count: 5 levels give a label starting
        // with 5 and the price of all 5.
        var levels = Growth.QuickLevels(hero);
        var (one, all) = (LevelPrices.OfLevels(hero), LevelPrices.OfLevels(hero, levels));
        // The level-up click passes whether the input is still pressed, so Growth can tell a held
        // repeat from a single click.
        return Column(
            !Growth.OffersQuickLevelUp
                ? null
                : PricedFace($"{levels}-{Texts[Message.LevelUp]}", Times(all), all, ButtonRole.Normal)
                .Height(50).Named("QuickLevelUp").OnClick(() => Cheer(Growth.QuickLevelUp(hero))),
            PricedFace(Texts[Message.LevelUp], Times(one), one, ButtonRole.Main)
                .Named("LevelUp")
                .OnClick(() => Cheer(Growth.LevelUp(hero, isHeld: Host.Input.IsPressing)))
                .Repeating(HoldDelay, HoldInterval)).Gap(6);
    }

    private static string Times(Reward price) => $"x{LevelPrices.Format(price.Amount)}";

    // The price sits in a dark well of its own, where a red one out of reach reads on a green or gold face alike.
    private FlexWidget PricedFace(string words, string amount, Reward price, ButtonRole role) => ButtonFace(
        role,
        Outlined(words, 22).OneLine(),
        Row(
                Outlined(amount, 20).OneLine().Color(Player.Inventory.Has(price) ? Palette.White : Palette.Red),
                Picture(price.Item, 28))
            .Gap(4)
            .Pad(12, 2, 8, 2)
            .Background(Plates.Pill)
            .Hug()).Height(64).AlignX(Align.Stretch);

    /// <summary>
    /// A level-up that did not happen gives no sound or sparkle, so a held button falls silent once
    /// levels stop.
    /// </summary>
    private void Cheer(bool isRaised)
    {
        if (!isRaised) return;
        Play(Sfx.HeroLevelUp);
        showcase.Sparkle();
    }

    private void Evolve(OwnedHero hero)
    {
        // Stops on failure, so the sound and celebration follow only a real evolve.
        if (!Growth.Evolve(hero)) return;
        Play(Sfx.Evolve);
        showcase.Celebrate(hero.Grade);
    }
}
