/*
 * Shows the level milestones in a row that scrolls sideways, above a grid of what the levels open.
 * Milestones are claimed through the guide, while the grid only informs: a card is bright once the
 * player's level reaches its entry. Many words and pictures are found by parsing the names of
 * topics and subjects, so those names must match members of the enums they are parsed into.
 */
using Ninefold.Game.Battles;
using Ninefold.Game.Reporting;
using Ninefold.Game.Progress;

namespace Ninefold.Screens.Progress;

/// <summary>The milestones along the top, and under them all that the levels open.</summary>
internal sealed class GuidePage(LevelGuide guide) : ProgressPage
{
    /// <summary>
    /// Scales the number put into an entry's text: an entry of level 12 gives 60.
    /// </summary>
    private const int HeroLevelsPerLevel = 5;
    private const float PictureSize = 72;

    /// <summary>
    /// Opening the page is enough to report the tutorial's goal; nothing has to be claimed.
    /// </summary>
    protected override void OnOpened() => Player.Reports.Tutorial.Add(TutorialGoal.CheckGuide);

    protected override Widget Build() => Page(PassLabel.Guide, Place.Archive, Column(
        Panel(ListView(LevelGuide.Milestones.Count, 160, Milestone, Axis.X).Gap(6).ScrollTo(guide.MilestonesClaimed))
            .Pad(12).Height(206),
        Panel(GridView(LevelGuide.Entries, 100, EntryCard, columns: 3)).Pad(12).Grow()));

    private Widget Milestone(int milestone) => Column(
        ProgressBar(
            guide.ProgressTowards(milestone),
            Texts.Format(CommonLabel.LevelNumber, LevelGuide.Milestones[milestone])),
        (guide.IsFar(milestone) ? EmptySlot(76, Icon.Lock) : RewardTile(LevelGuide.MilestoneReward)).Centered(),
        ClaimOrGo(guide[milestone], () => guide.Claim(milestone))).Gap(6);

    private Widget EntryCard(GuideEntry entry)
    {
        // An entry of level 0 is open from the start, and Math.Max below shows it as level 1.
        var isOpen = Player.Level >= entry.Level;
        var (picture, name) = Subject(entry);
        var description = Enum.Parse<PassLabel>($"{entry.Topic}Text");
        return CardRow(
            picture.Faded(isOpen ? 1 : 0.5f),
            Column(
                Outlined(name, 19).OneLine(),
                Caption(Texts.Format(description, entry.Level * HeroLevelsPerLevel), 14))
                .Gap(0).Grow(),
            Column(Picture(isOpen ? Icon.Tick : Icon.Lock, 30), Outlined($"{Math.Max(1, entry.Level)}").Centered())
                .Gap(0).Width(44)).Gap(10);
    }

    private (Widget Picture, string Name) Subject(GuideEntry entry)
    {
        // The topic decides how the entry's Subject is read: as a hero's number, an item's name or
        // a grade's name. Other topics leave it unread and take their name from PassLabel. Text
        // that doesn't parse throws.
        switch (entry.Topic)
        {
            case GuideTopic.Hero or GuideTopic.Awakened:
                var kind = int.Parse(entry.Subject);
                return (HeroCard(kind, size: PictureSize), UnitTemplates.Of(kind).Name);
            case GuideTopic.Portal or GuideTopic.Pays:
                var item = Enum.Parse<Item>(entry.Subject);
                return (Picture(item, PictureSize), Texts[item]);
            case GuideTopic.Grade:
                var grade = Enum.Parse<HeroGrade>(entry.Subject);
                return (Picture(GradeArt.Shard(grade), PictureSize), Texts.GradeName(grade));
            default:
                var topic = Enum.Parse<PassLabel>($"{entry.Topic}");
                return (Picture(Icons.Of(EmblemOf(entry.Topic)), PictureSize), Texts[topic]);
        }
    }

    /// <summary>
    /// Covers the topics whose emblem goes by another name; the rest must share their name with an
    /// Emblem member, or Parse throws.
    /// </summary>
    private static Emblem EmblemOf(GuideTopic topic) => topic switch
    {
        GuideTopic.CastleWar => Emblem.Castle,
        GuideTopic.Awakening => Emblem.Awaken,
        GuideTopic.Prices => Emblem.Shop,
        GuideTopic.Rewards => Emblem.Packs,
        GuideTopic.PassHeroes => Emblem.BattlePass,
        GuideTopic.LevelCap => Emblem.Forge,
        _ => Enum.Parse<Emblem>($"{topic}"),
    };
}
