/*
 * Runs the Reborn summon: every way of getting an offer passes through SpinIf, which sends the
 * carousel to the offered hero. While it spins, Build hides the offer and both panels; after the
 * landing it shows the name and the choice to keep or reroll. Keep settles the offer and lets the
 * carousel drift again, which brings back the summon panel.
 */
namespace Ninefold.Screens.Roster;

/// <summary>The carousel of Reborn heroes, with the summon or the choice to keep under it.</summary>
internal sealed class RebornPage(RebornSummon reborn) : GameScreen
{
    private const int HeroesPerTick = 4;

    private readonly RebornCarousel carousel = new();

    public override bool HoldsPopups => carousel.IsSpinning;

    /// <summary>
    /// An offer left open from an earlier visit is spun to again, so the carousel stands on it when
    /// the choice appears.
    /// </summary>
    protected override void OnOpened() => SpinIf(reborn.Offer is not null);

    protected override void Update(float seconds)
    {
        // Taken before the carousel moves, to compare with afterwards. The cast comes before the
        // division, so positions 4 to 7.9 all give 1 and a tick sounds on reaching 8.
        var (wasSpinning, from) = (carousel.IsSpinning, (int)carousel.Position / HeroesPerTick);
        carousel.Update(seconds);
        if (!wasSpinning) return;
        if (!carousel.IsSpinning) Play(Jukebox.RevealOf(HeroGrade.Reborn));
        else if ((int)carousel.Position / HeroesPerTick != from) Play(Sfx.WheelTick);
    }

    protected override Widget Build()
    {
        // Treated as absent during the spin, since reborn already holds the result and the heading
        // would give it away.
        var offer = carousel.IsSpinning ? null : reborn.Offer;
        var heading = offer is { } kind
            ? HeroFacts.NamePlate(Texts, kind, 32).Pad(28, 2, 28, 6).Background(Plates.Panel).PopIn()
                .OnClick(() => Nav.Show(new HeroReward(kind)))
            : null;
        return Page(
            SummonLabel.RebornSummon,
            Place.TowerSummit,
            Column(
                Stack(Custom(carousel.Draw), heading?.Anchored(Anchor.Top)).Grow().MayOverlap(),
                Stack(carousel.IsSpinning ? null : offer is null ? SummonPanel() : OfferPanel().FadeIn(0.3f))
                    .Height(140)),
            [Item.HeroShards],
            ToolButton(Icons.Of(Emblem.Gallery), Texts[HeroLabel.Gallery])
                .OnClick(() => Nav.GoTo(Feature.Gallery, offer ?? RebornSummon.Kinds[0])));
    }

    /// <summary>
    /// The count runs down while the bar fills: with a quarter of the paid summons left it stands
    /// at 75%, and at zero it is full and a free pick is due.
    /// </summary>
    private FlexWidget SummonPanel() => Panel(
        ProgressBar(
            1 - ((double)reborn.UntilFreePick / RebornSummon.PaidPerFreePick),
            $"{Texts[Message.UntilFree]} {reborn.UntilFreePick}/{RebornSummon.PaidPerFreePick}",
            Palette.Orange),
        SummonButton().Size(380, 66)).Width(560).Keyed(SummonLabel.Summon);

    /// <summary>
    /// The order matters: a first free summon is offered ahead of a free pick when both are due.
    /// </summary>
    private FlexWidget SummonButton() => reborn switch
    {
        { IsFirstFree: true } =>
            Button(Texts[SummonLabel.FreeSummon], () => SpinIf(reborn.SummonFirstFree()), ButtonRole.Positive),
        { UntilFreePick: 0 } => Button(Texts[SummonLabel.FreePick], OpenPicker, ButtonRole.Positive),
        _ => Paying(RebornSummon.Price, reborn.Summon, SummonLabel.Summon, ButtonRole.Main),
    };

    private FlexWidget OfferPanel() => Panel(Spacer(), Row(
        reborn.CanReroll
            ? Paying(RebornSummon.RerollPrice, reborn.Reroll, SummonLabel.Reroll, ButtonRole.Normal).Size(310, 66)
            : null,
        Button(Texts[SummonLabel.Keep], Keep, ButtonRole.Main).Size(260, 66)).Justify(Align.Center), Spacer())
        .Width(660)
        .Keyed(SummonLabel.Keep);

    /// <summary>
    /// The summon function does the work and reports whether it succeeded; the price here serves
    /// the button's label and the check of what the player holds.
    /// </summary>
    private FlexWidget Paying(Reward price, Func<bool> summon, Enum label, ButtonRole role) =>
        PriceButton(price, () => SpinIf(summon()), Texts[label], Player.Inventory.Has(price), role);

    /// <summary>
    /// Room for the hero is required before the picker opens, so the player does not choose in
    /// vain.
    /// </summary>
    private void OpenPicker()
    {
        if (reborn.RequireRoom()) Nav.Open(new FreePickPopup(kind => SpinIf(reborn.Pick(kind))));
    }

    /// <summary>
    /// The argument is worked out first, so a summon, reroll or pick has already set the new Offer
    /// when it is read here.
    /// </summary>
    private void SpinIf(bool isOffered)
    {
        if (isOffered && reborn.Offer is { } kind) carousel.SpinTo(kind);
    }

    /// <summary>
    /// When nothing is kept, the offer and the landed carousel stay as they are. Otherwise the
    /// notice names what the player really got: shards if the hero was broken on arrival, or else
    /// the hero.
    /// </summary>
    private void Keep()
    {
        if (reborn.Keep() is not { } kept) return;
        carousel.Release();
        Prize prize = kept.IsBroken ? new Reward(Item.HeroShards, AutoBreak.ShardsFor(kept.Grade)) : kept.Prize;
        Player.Notices.Post(new RewardNotice([prize]));
    }
}
