/*
 * Lists the recharge tiers with their progress, goods and claim buttons. Tiers are claimed
 * strictly in order, so the single count recharge.Claimed tells the state of every row.
 */
namespace Ninefold.Screens.Economy;

/// <summary>The nine milestones, and how far the player's points have come.</summary>
internal sealed class RechargeShelf(Navigator nav, RechargeMilestones recharge)
    : Shelf(nav, PackLabel.Recharge, Icons.Of(Emblem.Recharge), Item.Diamonds)
{
    public override bool HasBadge => recharge.CanClaim;

    /// <summary>
    /// Scrolling to the number already claimed puts the next milestone to claim in view.
    /// </summary>
    public override Widget Build() => Panel(
        Row(Picture(Sign, 56), Title($"{Texts[Message.RechargeAmount]} {recharge.Points}", 26)),
        ListView(RechargeTier.All.Count, MissionRowHeight, Milestone).ScrollTo(recharge.Claimed).Grow());

    private FlexWidget Milestone(int number)
    {
        var tier = RechargeTier.All[number];
        // With 3 claimed, rows 0 to 2 are claimed, row 3 can be claimed if CanClaim holds, and
        // later rows must wait.
        var state = ClaimStateOf(number < recharge.Claimed, number == recharge.Claimed && recharge.CanClaim);
        // Points are capped at the tier's goal, so 500 points against a goal of 300 show as 300.
        return CardRow(
            Column(ProgressBar(Math.Min(recharge.Points, tier.Points), tier.Points)).Width(170),
            RewardRow(tier.Goods.Select(goods => goods.For(Player))),
            recharge.CastleOf(tier) is { } castle ? Picture(Castles.Of(castle)).Size(88, 68) : null,
            tier.Title is { } title
                ? Outlined(Texts.TitleName(title), 16).Color(Palette.Gold).Centered().Width(110)
                : null,
            Spacer(),
            ClaimButton(Texts, state, () => PlayIf(recharge.Claim(), Sfx.Claim)));
    }
}
