/*
 * Shows the idle income's rates, the time to the next payment and what has gathered, and lets the
 * player claim it or use quick idle. The income is brought up to date on opening and again
 * whenever the countdown reaches zero. Claiming the income closes the popup, while a quick idle
 * claim leaves it open.
 */
using Ninefold.Game.Stages;

namespace Ninefold.Screens.Stages;

/// <summary>What has gathered since the last claim, and the way to four more hours of it.</summary>
internal sealed class IdlePopup(IdleIncome income, QuickIdle quickIdle) : GamePopup
{
    /// <summary>
    /// Brings the amounts up to date at once, as Update does so only when a payment falls due.
    /// </summary>
    protected override void OnOpened() => income.Accrue();

    protected override Widget Build() => PopupFrame(
        Texts[StageLabel.Idle],
        Close,
        Banner(
            Backdrops.Story(StoryStages.LandOf(Session.Stages.Story.NextStage)),
            Row(
                Picture(Icons.Of(Emblem.IdleChest), 130).Bob(4),
                Column(
                    Outlined(Texts[StageLabel.IdleRate]).Centered(),
                    Row(income.Rates.Select(Rate)).Justify(Align.Center),
                    NextPayment()).Grow()).Fill())
            .Height(160),
        Inset(Gathered()).Justify(Align.Center).Height(124),
        CardRow(
            Picture(Icon.Hourglass, 52),
            Text(Texts[StageLabel.QuickIdle], 20).Grow(),
            quickIdle.CanClaim ? null : Caption(Texts[StageLabel.UsedUp], 18),
            FreeClaimButton(quickIdle.FreeClaimsLeft),
            quickIdle.Tickets > 0 ? TicketButton() : null)
            .Height(80),
        Actions(Button(Texts[CommonLabel.Claim], Claim, ButtonRole.Main).Height(64).Submits())).Width(880);

    protected override void Update(float seconds)
    {
        // Without a next payment the time is null, which does not equal zero, so nothing is
        // accrued; NextPayment leaves its line out in the same case.
        if (income.UntilNextPayment == TimeSpan.Zero) income.Accrue();
    }

    // The rate with its fraction, which a payment of many ten minutes adds up before rounding.
    private static FlexWidget Rate((Item Item, float PerUnit) rate) =>
        Pill(Row(Picture(rate.Item, 28), Outlined($"{rate.PerUnit:#,0.##}", 19).OneLine()).Gap(6).Hug());

    private TextWidget? NextPayment() => income.UntilNextPayment is { } left
        ? Outlined(Texts.Format(StageLabel.IdleNext, Amounts.Countdown(left)), 17).Color(Palette.Gold).Centered()
        : null;

    /// <summary>
    /// With none left the button stays, disabled and without a badge, and shows 0 out of the day's
    /// claims. The ticket button, in contrast, is there only while there are tickets.
    /// </summary>
    private Widget FreeClaimButton(int left) =>
        Button($"{Texts[Message.Use]} {left}/{QuickIdle.FreeClaimsPerDay}", Hurry, enabled: left > 0)
            .Width(220)
            .Badge(left > 0);

    private Widget TicketButton() =>
        PriceButton(new Reward(Item.QuickIdleTickets, quickIdle.Tickets), Hurry, role: ButtonRole.Normal);

    /// <summary>
    /// Takes one reward for each idle counter and drops the empty ones: amounts of 120, 0 and 3
    /// give two tiles. With no rewards at all, a caption fills the space.
    /// </summary>
    private Widget Gathered()
    {
        if (!income.HasRewards) return Caption(Texts[StageLabel.IdleEmpty], 19).Centered();
        var rewards = Enum.GetValues<IdleCounter>().Select(counter => income[counter]);
        return RewardRow(rewards.Where(reward => reward.Amount > 0), 92);
    }

    /// <summary>
    /// Both the free button and the ticket button run this without saying which was pressed, so
    /// quickIdle.Claim alone settles what is spent. The sound depends on its result.
    /// </summary>
    private void Hurry() => PlayIf(quickIdle.Claim(), Sfx.Coins);

    private void Claim()
    {
        income.Claim();
        Close();
    }
}
