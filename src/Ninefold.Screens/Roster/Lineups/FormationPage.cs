/*
 * Puts heroes on the stands of the attack or defence formation in two steps that share one field,
 * picked. Pressing a roster card or an occupied stand sets picked, and the next press on a stand
 * hands that hero to Formations.Place and clears it. Shown follows the side tab, and the cards,
 * stands, remove buttons and saved formations popup read or change the formation it returns.
 * Switching sides leaves picked alone, so a hero picked under one tab can be placed under the
 * other.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Screens.Roster;

/// <summary>The eight stands of the attack or the defence formation: pick a hero, then its place.</summary>
internal sealed class FormationPage : GameScreen
{
    private const float StandWidth = 150;

    private readonly Troupe troupe = new();
    /// <summary>
    /// Kept for the life of the page, because RosterOrder remembers the first sorting between
    /// builds; a new one per build would let cards move as heroes level up.
    /// </summary>
    private readonly RosterOrder order = new();
    private bool showsDefence;
    private OwnedHero? picked;

    private Formations Formations => Player.Formations;

    private Formation Shown => showsDefence ? Formations.Defence : Formations.Attack;

    protected override Widget Build() => Page(
        CommonLabel.Formation,
        Place.HeroHall,
        Row(
            HeroTiles.RosterPanel(Player, order, ListCard),
            Column(Sides(), Field().Grow(), Foot()).Grow().Fill()).Gap(14),
        tools: Player.Profile.IsInTutorial ? null : HeroTiles.Link(Nav, Feature.Suggestions));

    /// <summary>
    /// Marked means the hero already stands on the side shown, while selected means it is the one
    /// in hand. Pressing the selected card again puts the hero back in hand's reach by clearing
    /// picked.
    /// </summary>
    private Widget ListCard(OwnedHero hero) => HeroTiles.Owned(hero, marked: Shown.Contains(hero))
        .Selected(hero == picked)
        .OnClick(() => picked = picked == hero ? null : hero)
        .OnLongPress(() => Nav.Show(hero));

    private FlexWidget Sides() => TopTabs(showsDefence, isDefence => showsDefence = isDefence,
    [
        Tab(false, Texts[CommonLabel.Attack], Icons.Of(Icon.Sword)),
        Tab(true, Texts[CommonLabel.Defence], Icons.Of(Icon.Shield)),
    ]);

    // The cells past those that fit on the battlefield wait in a row of their own.
    private StackWidget Field() => Banner(Backdrops.Of(showsDefence ? Place.CastleWar : Place.Arena), Column(
        Pill(Text(picked is null
            ? Texts[HeroLabel.PickHero]
            : Texts.Format(HeroLabel.PickPlace, UnitTemplates.Of(picked.Kind).Name))),
        Spacer(),
        Stands(0, Team.Size),
        Stands(Team.Size, Formation.Size - Team.Size)).Gap(8).Fill()).Pad(10);

    /// <summary>
    /// Takes a first cell and a count, not a first and last cell. Field passes 0 with Team.Size,
    /// then Team.Size with the remainder, so the two rows cover the cells from 0 to Formation.Size
    /// - 1 without overlap.
    /// </summary>
    private FlexWidget Stands(int first, int count) =>
        Row(Enumerable.Range(first, count).Select(Stand)).Gap(2).Justify(Align.Center);

    private Widget Stand(int cell)
    {
        var hero = Shown[cell];
        var color = hero is null ? Palette.Faint : GradeArt.Color(hero.Grade);
        var stand = Stack(
            Picture(RosterArt.Pedestal(picked is null ? color : Palette.Gold)).Size(136, 44).At(StandWidth / 2, 146),
            hero is null ? Outlined($"{cell + 1}", 26).Color(Palette.Muted).At(StandWidth / 2, 138) : null,
            hero is null ? null : troupe.Hero(hero, cell).Pad(0, 0, 0, 44),
            hero is null ? null : Tag(Texts.Format(CommonLabel.LevelNumber, hero.Level), color).Anchored(Anchor.Bottom),
            picked is null ? null : Picture(Icon.ArrowDown, 46).Bob(7)
                .Anchored(hero is null ? Anchor.Center : Anchor.Top))
            .Size(StandWidth, 194)
            .MayOverlap()
            .Named($"Cell{cell}")
            .OnClick(() => Choose(cell));
        // The remove button is pinned to an outer stack, beside the clickable stand rather than
        // within it. It is left out for an empty cell and while a hero is in hand, when a press on
        // the stand means placing.
        return Stack(stand).Named(picked is null ? "Stand" : "PlaceHere")
            .Pin(hero is null || picked is not null ? null : RemoveButton(cell), Anchor.BottomRight, -4, 2);
    }

    private FlexWidget RemoveButton(int cell) => IconButton(Icon.Close, () =>
    {
        Formations.ClearCell(Shown, cell);
        Play(Sfx.Equip);
    }, ButtonRole.Danger, 34).Named($"Remove{cell}");

    private FlexWidget Foot() => Row(
        Column(
            IconText(Icons.Of(Icon.Power), $"{Texts[Message.TeamPower]}{Player.Power.TeamPower:N0}")
                .AlignX(Align.Start),
            Toggle(Texts[HeroLabel.Sync], Formations.IsSynced, isOn => Formations.IsSynced = isOn)).Gap(4).Grow(),
        Button(Texts[HeroLabel.SavedFormations], () => Nav.Open(new SavedFormationsPopup(Shown))).Width(320))
        .Pad(16, 8)
        .Background(Plates.Panel)
        .Enabled(!Player.Profile.IsInTutorial);

    // Pressing a hero on its stand picks it up, to be moved.
    private void Choose(int cell)
    {
        // A press with a hero in hand ends the move whether or not Place accepts it, since the
        // next line clears picked either way. With nothing in hand that line takes up the hero of
        // this cell, and an empty cell gives null, so nothing happens.
        if (picked is { } hero) PlayIf(Formations.Place(Shown, cell, hero), Sfx.Equip);
        picked = picked is null ? Shown[cell] : null;
    }
}
