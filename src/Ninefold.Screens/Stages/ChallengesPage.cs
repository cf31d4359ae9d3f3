/*
 * Lays out the challenge levels in a grid beside the list of star milestones. Both sides read the
 * same challenges object, which keeps the stars, decides what is open or claimable, and carries
 * out the start and claim calls. The page itself only turns that state into cards, locks and claim
 * buttons.
 */
using Ninefold.Game.Stages;

namespace Ninefold.Screens.Stages;

/// <summary>The challenge levels with their stars, beside the milestones that the stars pay.</summary>
internal sealed class ChallengesPage(Challenges challenges) : GameScreen
{
    private const int PortraitsShown = 3;

    private readonly Troupe troupe = new();

    /// <summary>
    /// The bar's full length is every challenge at full stars. The milestones are claimed in order,
    /// so the count of claimed ones is also the index of the first unclaimed row, and the list
    /// scrolls there.
    /// </summary>
    protected override Widget Build() => Page(StageLabel.Challenges, Place.Challenge, Row(
        Panel(GridView(challenges.Shown, 158, Level, columns: 4)).Pad(12).Grow(),
        Panel(
            Row(
                Picture(Icon.Star, 40),
                ProgressBar(challenges.TotalStars, Challenge.All.Count * Challenges.StarsPerLevel)),
            ListView(Challenges.Milestones.Count, 84, Milestone).Gap(6).ScrollTo(challenges.MilestonesClaimed))
            .Pad(12).Width(410)).Gap(14));

    /// <summary>
    /// Each kind of enemy is shown once, in order of appearance, up to three: enemies of kinds A,
    /// A, B, C, D give A, B, C. The card is highlighted only at full stars, and a closed level
    /// passes the text that names its opening level to Locked.
    /// </summary>
    private Widget Level(Challenge challenge) => Card(
        Outlined($"{Texts[Message.Level]} {challenge.Index + 1}").OneLine().Centered(),
        Row(challenge.Enemies.Select(enemy => enemy.Hero.Kind).Distinct().Take(PortraitsShown)
            .Select(kind => HeroCard(kind, size: 54))).Gap(4).Justify(Align.Center),

        // On a plate of their own, the stars read as the level's score and not as the grade of the heroes above.
        Pill(Stars(challenges.StarsOf(challenge), Challenges.StarsPerLevel, 28)))
        .Gap(6)
        .Pad(8)
        .Justify(Align.Center)
        .Background(challenges.StarsOf(challenge) == Challenges.StarsPerLevel ? Plates.Highlight : Plates.Card)
        .OnClick(() => challenges.Start(challenge))
        .Locked(challenges.IsOpen(challenge) ? null : Texts.Format(CommonLabel.UnlocksAtLevel, challenge.OpensAt));

    private Widget Milestone(int index)
    {
        var milestone = Challenges.Milestones[index];
        var claimed = challenges.MilestonesClaimed;
        // With two claimed, rows 0 and 1 are claimed, row 2 can be claimed if CanClaim holds, and
        // row 3 must wait. ClaimMilestone takes no index, so only the row next in line may offer a
        // claim.
        var state = ClaimStateOf(index < claimed, index == claimed && challenges.CanClaim);
        // The first match decides the picture: goods, then a hero picture, and otherwise the
        // player's own chosen picture with the milestone's glow, or 0 if it has none.
        return CardRow(
            IconText(Icons.Of(Icon.Star), $"{milestone.Stars}").Width(90),
            milestone switch
            {
                { Goods: { } goods } => RewardTile(goods, 66),
                { Picture: { } picture } =>
                    HeroCard(picture, size: 66).Pin(Picture(Icon.Person, 26), Anchor.BottomRight),
                _ => troupe.Hero(Player.Profile.Pictures.Chosen, glow: milestone.Glow ?? 0).Size(66, 72),
            },
            Spacer(),
            ClaimButton(Texts, state, () => PlayIf(challenges.ClaimMilestone(), Sfx.Claim))).Gap(6);
    }
}
