/*
 * Shows the enemies on the next floor, the featured heroes and the tier's map, with the fight
 * controls below. Everything is read from Tower in each Build, so after a win the page moves on to
 * the new floor. Enemies come in two sorts that are told apart by whether they carry a Hero, which
 * decides their caption and what a click on them opens.
 */
using Ninefold.Game.Battles;
using Ninefold.Game.Solo;
using Ninefold.Screens.Art.Figures;

namespace Ninefold.Screens.Solo;

/// <summary>Who holds the next floor, the month's heroes, and the map of the tier.</summary>
internal sealed class TowerPage(Tower tower) : TipPage
{
    private const int TipCell = 1;

    private readonly Troupe troupe = new();
    private readonly TowerMap map = new(tower);

    protected override TipPopup Tip =>
        new(Texts, Texts[BattleLabel.Tower], Texts[SoloLabel.TowerTip]) { Illustration = Icons.Of(Emblem.Tower) };

    /// <summary>
    /// Asked from the tower each time and not stored, since a victory changes it while this page
    /// lives on.
    /// </summary>
    private TowerFloor Floor => tower.Floor;

    protected override void OnOpened() => ShowTipOnce(TipCell);

    /// <summary>
    /// In a completed tower the foot with its fight button is left out and Holders shows the
    /// conquest instead, while the map, the featured heroes and the ranking remain.
    /// </summary>
    protected override Widget Build() => Page(
        BattleLabel.Tower,
        Floor.IsBossFloor ? Place.TowerSummit : Place.Tower,
        Column(
            Row(Holders().Grow().Fill().Raised(), FeaturedHeroes()).Grow(),
            map.Build(Player),
            tower.IsComplete ? null : Foot()),
        [Item.Diamonds, Item.HeroShards],
        Row(
            TipButton(),
            Nav.RankingButton(tower.Board, tower.FloorsWon),
            ToolButton(Icons.Of(Icon.Skull), Texts[SoloLabel.Guardians]).OnClick(ShowGuardians)).Hug());

    private FlexWidget Holders() => tower.IsComplete
        ? Conquered(Texts[SoloLabel.TowerComplete])
        : Row(Floor.Enemies.Select(Holder)).Gap(0).Justify(Align.Center).AlignItems(Align.End);

    /// <summary>
    /// A boss floor gets more room for each figure, 320 by 270 against 180 by 220. The place goes
    /// to the troupe to tell apart enemies that may share a template.
    /// </summary>
    private FlexWidget Holder(TowerEnemy enemy, int place) => Column(
        troupe.Show(FigureArt.Of(enemy.Template), place, facesLeft: true).Height(Floor.IsBossFloor ? 270 : 220),
        Pill(Text(CaptionOf(enemy), 16)))
        .Gap(2)
        .Width(Floor.IsBossFloor ? 320 : 180)
        .OnClick(() => Inspect(enemy));

    /// <summary>
    /// Heroes are captioned with their level, as the figure shows who they are; an enemy without a
    /// hero goes by its template's name.
    /// </summary>
    private string CaptionOf(TowerEnemy enemy) =>
        enemy.Hero is { } hero ? Texts.Format(CommonLabel.LevelNumber, hero.Level) : enemy.Template.Name;

    private FlexWidget FeaturedHeroes() => Panel(
        Heading(Texts[SoloLabel.FeaturedHeroes]), Grid(2, TowerFloor.Featured.Select(FeaturedHero)).Gap(6))
        .Gap(6)
        .Width(310)
        .AlignY(Align.Center);

    /// <summary>
    /// The prize depends on the player's date, so tile and click use the same lookup and always
    /// speak of the same hero. The tick appears once that floor is among those won.
    /// </summary>
    private FlexWidget FeaturedHero(TowerFloor floor)
    {
        var prize = floor.PrizesOn(Player.Clock.Date).First();
        return Column(
            RewardTile(prize, 84).Ticked(floor.Number <= tower.FloorsWon).Centered(),
            Caption(Texts.Format(SoloLabel.Floor, floor.Number)).Centered())
            .Gap(2)
            .OnClick(() => Nav.Show(new HeroReward(prize.Hero?.Kind ?? 0)));
    }

    /// <summary>
    /// Built only while the tower is incomplete, so there is a floor to fight for and spoils to
    /// show.
    /// </summary>
    private FlexWidget Foot() => Row(
        Title(Texts.Format(SoloLabel.Floor, Floor.Number), 32).OneLine().PunchOn(Floor),
        Tag(Texts[TowerMap.NameOf(Floor.Tier)], TowerMap.ColorOf(Floor.Tier)),
        RewardRow(tower.Spoils, 72),
        Spacer(),
        tower.AutoContinue.Switch(Texts),
        SoloParts.FightButton(Texts[CommonLabel.Fight], tower.StartFight))
        .Gap(20).Pad(22, 10).Background(Plates.Panel);

    /// <summary>
    /// A hero opens the view of its kind, while an enemy without one is treated as a guardian and
    /// opens the list of all four.
    /// </summary>
    private void Inspect(TowerEnemy enemy)
    {
        if (enemy.Hero is { } hero) Nav.Show(new HeroReward(hero.Kind));
        else ShowGuardians();
    }

    /// <summary>
    /// The tier is read at the click, so the popup shows the forms of the floor that is next at
    /// that moment.
    /// </summary>
    private void ShowGuardians() => Nav.Open(new GuardiansPopup(areHard: Floor.Tier != TowerTier.Normal));
}
