/*
 * Shows the next story stage: the chapter's road on top, the waiting enemies in the middle, and
 * the rewards with the fight button below. Everything derives from story.NextStage, so the page
 * moves on as that does. The fight itself is started by the story object, and the tool button
 * leads to the tales.
 */
using Ninefold.Game.Battles;
using Ninefold.Game.Stages;
using Ninefold.Screens.Solo;
using Ninefold.Screens.Story;

namespace Ninefold.Screens.Stages;

/// <summary>The road through the current chapter, and who waits on the next stage.</summary>
internal sealed class StoryPage(StoryStages story) : GameScreen
{
    private const int EnemiesShown = 6;

    private readonly Troupe troupe = new();

    private int Stage => story.NextStage;

    /// <summary>
    /// It bears its type's name, so Chapter.Of and Chapter.PlaceOf call the type's static methods,
    /// while Chapter.Prize reads the chapter of the next stage.
    /// </summary>
    private Chapter Chapter => Chapter.Of(Stage);

    /// <summary>
    /// In a cleared story the road, the enemies and the foot are not built at all, so they need not
    /// handle a stage past the last.
    /// </summary>
    protected override Widget Build() => PageFrame(
        StageCard.NameOf(Texts, Stage),
        Backdrops.Story(StoryStages.LandOf(Stage)),
        Close,
        Held(Item.Diamonds, Item.Firestones),
        story.IsCleared ? Conquered(Texts[StageLabel.AllCleared]) : Column(Road(), Enemies().Grow(), Foot()),
        ToolButton(Icons.Of(Emblem.Story), Texts[StageLabel.Tales])
            .Badge(Session.Stages.Tales.HasUnwatched)
            .Named("Tales")
            .OnClick(() => Nav.Open(new TalesPage())));

    private FlexWidget Road() => Row(Enumerable.Range(1, Chapter.Stages).Select(Waypoint))
        .Gap(10).Justify(Align.Center).Pad(16, 8).Background(Plates.Panel);

    /// <summary>
    /// Places count from one. The chapter's last place is the boss's card, selected when its turn
    /// has come. If the next stage is at place 4, places 1 to 3 show ticks, 4 shows its number,
    /// orange and pulsing, and later ones show plain numbers.
    /// </summary>
    private Widget Waypoint(int place)
    {
        var current = Chapter.PlaceOf(Stage);
        if (place == Chapter.Stages) return HeroCard(Chapter.Boss, size: 72).Selected(place == current);
        return Stack((place < current ? (Widget)Picture(Icon.Tick, 26) : Outlined($"{place}")).Anchored(Anchor.Center))
            .Size(48, 48)
            .Background(place == current ? Plates.Tinted(Palette.Orange, 24) : Plates.Pill)
            .Pulse(place == current ? 0.08f : 0);
    }

    /// <summary>
    /// The chapter's last stage shows its boss alone with a name plate; any other stage shows its
    /// first six enemies at most.
    /// </summary>
    private FlexWidget Enemies() => Stage == Chapter.LastStage
        ? Column(troupe.Hero(Chapter.Boss, facesLeft: true).Grow(), HeroFacts.NamePlate(Texts, Chapter.Boss))
        : Row(StoryFight.EnemiesOf(Stage).Take(EnemiesShown).Select(Enemy)).Justify(Align.Center).AlignItems(Align.End);

    private Widget Enemy(Reserve enemy, int place) => Column(
        troupe.Hero(enemy.Kind, place, facesLeft: true).Height(230),
        Pill(Text(Texts.Format(CommonLabel.LevelNumber, enemy.Level), 16)))
        .Gap(2)
        .Width(192)
        .OnClick(() => Nav.Show(new HeroReward(enemy.Kind)));

    private FlexWidget Captioned(Enum label, Widget prize) =>
        Column(Caption(Texts[label]).Centered(), prize).Gap(4).Hug();

    /// <summary>
    /// The fight made here, with an empty second argument, serves only to read the stage's spoils;
    /// the button starts the real one through the story.
    /// </summary>
    private FlexWidget Foot() => Row(
        Captioned(CommonLabel.Rewards, RewardRow(new StoryFight(Stage, []).Spoils, 72)),
        Captioned(StageLabel.ChapterReward, RewardTile(Chapter.Prize, 72, ChapterAmounts.Ahead).Centered()),
        Spacer(),
        story.AutoContinue.Switch(Texts),
        Button(Texts[CommonLabel.Fight], story.StartBattle, ButtonRole.Main, icon: Icons.Of(Icon.Swords)).Size(290, 76))
        .Gap(28).Pad(22, 10).Background(Plates.Panel);
}
