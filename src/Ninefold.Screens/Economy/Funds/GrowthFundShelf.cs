/*
 * Shows one growth fund at a time: tabs to switch, a summary of progress, a strip of tiers, and
 * buttons to claim or buy. The chosen kind is the only state, and Fund looks up the rules by it on
 * each read, so all parts speak of the same fund. Every tier has a free and a super reward, and
 * the super track opens once the fund is bought.
 */
namespace Ninefold.Screens.Economy;

/// <summary>A fund's fifty tiers in a strip: the free track above, the bought one below.</summary>
internal sealed class GrowthFundShelf(Navigator nav)
    : Shelf(nav, PackLabel.GrowthFunds, Icons.Of(Emblem.GrowthFund), Item.UnderworldTickets, Item.Diamonds)
{
    private const float TierWidth = 120;

    /// <summary>
    /// Starts at the enum's zero value and lives as long as the shelf, so the tab is remembered
    /// when the page is left and opened again.
    /// </summary>
    private FundKind chosen;

    public override bool HasBadge => Rules.GrowthFunds.Any(fund => fund.HasClaim);

    /// <summary>
    /// Takes the kind's number as an index, so the rules must list the funds in the order of the
    /// enum.
    /// </summary>
    private GrowthFund Fund => Rules.GrowthFunds[(int)chosen];

    /// <summary>
    /// The strip starts at the first free tier not yet claimed: with 7 claimed, tiers 0 to 6 are
    /// done and it scrolls to 7. The buy button drops out once the fund is bought.
    /// </summary>
    public override Widget Build() => TopTabs(
        chosen,
        kind => chosen = kind,
        Rules.GrowthFunds.Select(fund => Tab(
            fund.Kind,
            Texts[LabelsOf(fund.Kind).Name],
            ItemArt.Of(fund.RewardOf(0, isSuper: false).Item),
            fund.HasClaim)),
        Panel(
            Summary(),
            ListView(GrowthFund.Tiers, TierWidth, TierCard, Axis.X).ScrollTo(Fund.Claimed(isSuper: false)).Grow(),
            Actions(
                TrackButton(CommonLabel.Claim, isSuper: false),
                TrackButton(PackLabel.ClaimSuper, isSuper: true),
                Fund.IsBought ? null : PriceButton(GrowthFund.Price, OfferFund, Texts[CommonLabel.Buy]))));

    /// <summary>
    /// Pairs a fund's name with what its score measures. The last arm takes every other kind, so a
    /// new one would pass for the power fund until it has an arm.
    /// </summary>
    private static (Enum Name, Enum Score) LabelsOf(FundKind kind) => kind switch
    {
        FundKind.Freedom => (PackLabel.FreedomFund, CommonLabel.Level),
        FundKind.Growth => (PackLabel.GrowthFund, PackLabel.StoryStage),
        _ => (PackLabel.PowerFund, CommonLabel.Power),
    };

    /// <summary>
    /// A fund without a further goal gives null, which reads as the maximum.
    /// </summary>
    private string NextGoal => Fund.NextGoal?.ToString("N0") ?? Texts[Message.Max];

    private FlexWidget Summary() => Row(
        Picture(Sign, 84),
        Column(
            Row(
                Outlined($"{Texts[LabelsOf(chosen).Score]}: {Fund.Score:N0}", 22),
                Spacer(),
                Outlined($"{Texts[PackLabel.NextGoal]}: {NextGoal}").Color(Palette.Gold)),
            ProgressBar(Fund.Progress)).Grow());

    private FlexWidget TierCard(int tier)
    {
        var isReached = Fund.Score >= Fund.GoalOf(tier);
        return Card(
                Picture(isReached ? Icon.Star : Icon.Lock, 34),
                Outlined(Amounts.Short(Fund.GoalOf(tier))).OneLine().Centered(),
                TierTile(tier, isSuper: false, isReached),
                TierTile(tier, isSuper: true, isReached))
            .Justify(Align.Center)
            .Pad(6);
    }

    private Widget TierTile(int tier, bool isSuper, bool isReached)
    {
        // Tiers are claimed in order, so a count is enough: with 3 claimed, tiers 0 to 2 are
        // ticked. The highlight marks what can be claimed now, so a reached super tier of an
        // unbought fund shows the lock without it.
        var (isClaimed, isClosed) = (tier < Fund.Claimed(isSuper), isSuper && !Fund.IsBought);
        return RewardTile(Fund.RewardOf(tier, isSuper), 92)
            .Ticked(isClaimed)
            .Selected(isReached && !isClaimed && !isClosed)
            .Pin(isClosed ? Picture(Icon.Lock, 28) : null, Anchor.TopLeft, -4, -4);
    }

    /// <summary>
    /// With nothing to claim the button only looks quiet and still takes clicks, which lets the
    /// super one lead to the purchase.
    /// </summary>
    private FlexWidget TrackButton(Enum label, bool isSuper) =>
        Button(Texts[label], () => Claim(isSuper), Fund.CanClaim(isSuper) ? ButtonRole.Positive : ButtonRole.Quiet)
            .Badge(Fund.CanClaim(isSuper));

    private void Claim(bool isSuper)
    {
        // Without the purchase there is no super track to claim from, so the click becomes the
        // offer to buy.
        if (isSuper && !Fund.IsBought) OfferFund();
        else PlayIf(Fund.Claim(isSuper), Sfx.Claim);
    }

    /// <summary>
    /// The fund to buy is looked up when the player confirms, whereas the title is fixed when the
    /// popup opens.
    /// </summary>
    private void OfferFund() =>
        Nav.Open(new ConfirmPopup(Texts, Texts[PackLabel.FundPitch], () => PlayIf(Fund.Buy(), Sfx.Purchase))
        {
            Title = Texts[LabelsOf(chosen).Name],
            Subject = () => Picture(Sign, 130),
            Price = GrowthFund.Price,
        });
}
