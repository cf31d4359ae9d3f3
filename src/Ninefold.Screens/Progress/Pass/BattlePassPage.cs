/*
 * Shows the battle pass under three tabs: the reward tracks, the season's content and the point
 * shop. Opening the page starts a read of the season's picks, and the page closes itself if they
 * are still missing once no request is busy. Premium is offered from the track head, the season
 * tab and the reached tiers of a closed track, all through the same confirming popup.
 */
using Ninefold.Game.Progress;
using Ninefold.Screens.Economy;

namespace Ninefold.Screens.Progress;

/// <summary>The month's two tracks, what the season gives, and the point shop.</summary>
internal sealed class BattlePassPage(BattlePass pass) : ProgressPage
{
    /// <summary>
    /// Shared by the track heads and the tier columns so that they line up: with gaps of 8, each
    /// side is 188 + 8 + 44 + 8 + 188 = 436 high.
    /// </summary>
    private const float TrackHeight = 188;
    private const float MarkerHeight = 44;

    // The page is dressed more richly as the player rises.
    private static readonly Place[] Halls = [Place.QuestBoard, Place.Treasury, Place.HallOfFame];

    private readonly Troupe troupe = new();
    /// <summary>
    /// Typed as Enum because the tabs mix CommonLabel and PassLabel values.
    /// </summary>
    private Enum tab = CommonLabel.Rewards;

    protected override void OnOpened() => Host.Run(pass.ReadPicks);

    // There is nothing to show without the picks: the read has failed, or the month has changed.
    protected override void Update(float seconds)
    {
        // The busy check keeps the page open while a request is under way and the picks may still
        // arrive.
        if (!pass.HasPicks && !Player.Requests.IsBusy) Close();
    }

    /// <summary>
    /// Rewards is the one CommonLabel among the tabs, so the type test puts the claim badge there
    /// alone. The days left run to the month's end: day 28 of 30 gives 2, and day 30 gives 0, which
    /// TimeLeft turns into hours and minutes.
    /// </summary>
    protected override Widget Build() => Page(
        PassLabel.BattlePass,
        Halls[pass.Bracket],
        TopTabs(
            tab,
            chosen => tab = chosen,
            ((Enum[])[CommonLabel.Rewards, PassLabel.Season, PassLabel.PointShop])
                .Select(each => Tab(each, Texts[each], badge: each is CommonLabel && pass.HasClaim)),
            tab switch { PassLabel.Season => Season(), PassLabel.PointShop => Shop(), _ => Tracks() }),
        [Item.BattlePassPoints, Item.UnderworldTickets],
        TimeLeft(Player.Clock.Date.DaysInMonth - Player.Clock.Date.Day));

    /// <summary>
    /// The first bar shows all tokens, the second those towards the next tier: at 10 per tier, 23
    /// tokens would show 3 of 10. Tiers count from 0, so scrolling to the number of claimed free
    /// tiers lands just after them.
    /// </summary>
    private FlexWidget Tracks() => Panel(
        Row(
            Picture(Item.BattlePassTokens, 54),
            ProgressBar(pass.Tokens, BattlePass.MaxTokens).Grow(2),
            ProgressBar(pass.Tokens % BattlePass.TokensPerTier, BattlePass.TokensPerTier).Grow(),
            PriceButton(
                BattlePass.TierPrice,
                () => PlayIf(pass.BuyTier(), Sfx.Purchase),
                $"+{BattlePass.TokensPerTier}",
                role: ButtonRole.Normal).Width(210)).Gap(14),
        Row(
            Column(
                TrackHead(CommonLabel.Free, pass.Free, place: 0, buy: null),
                Space(MarkerHeight),
                TrackHead(PassLabel.Premium, pass.Premium, place: 1, pass.HasPremium ? null : PremiumButton()))
                .Gap(8).Width(210).AlignY(Align.Start),
            ListView(BattlePass.Tiers, 164, TierColumn, Axis.X).Gap(8).ScrollTo(pass.Free.TiersClaimed).Fill()).Grow());

    private FlexWidget TrackHead(Enum name, PassTrack track, int place, Widget? buy) => Inset(
        Outlined(Texts[name], 22).Color(track == pass.Premium ? Palette.Gold : Palette.White).Centered(),
        troupe.Hero(track.SeasonShards.Kind, place).Grow(),
        buy?.Size(170, 48)).Gap(0).Pad(8).Height(TrackHeight);

    /// <summary>
    /// The tier counts from 0 but is shown from 1: with 3 tiers reached, those marked 1 to 3 have
    /// no lock.
    /// </summary>
    private Widget TierColumn(int tier) => Column(
        TierCard(pass.Free, tier),
        Row(tier < pass.TiersReached ? null : Picture(Icon.Lock, 22), Outlined($"{tier + 1}", 22))
            .Justify(Align.Center)
            .Height(MarkerHeight)
            .Background(tier < pass.TiersReached ? Plates.Tinted(Palette.Orange, 22) : Plates.Pill),
        TierCard(pass.Premium, tier)).Gap(8);

    private FlexWidget TierCard(PassTrack track, int tier)
    {
        var state = track.StateOf(tier);
        // On a closed track a reached tier still has its button, but pressing it offers premium
        // instead of claiming. Claim takes no tier, so the track itself decides which one is paid
        // out.
        return Card(
            RewardTile(track.PrizeOf(tier), 100).Ticked(state == GoalState.Claimed).Centered(),
            state == GoalState.Reached ? ClaimOrGo(state, () => track.IsOpen ? track.Claim() : OfferPremium()) : null)
            .Pad(6)
            .Justify(Align.Center)
            .Height(TrackHeight)
            .Background(track == pass.Premium ? Plates.Highlight : Plates.Card)
            .Pin(track.IsOpen ? null : Picture(Icon.Lock, 28), Anchor.TopRight, -6, 6);
    }

    private FlexWidget Season()
    {
        var picks = pass.Picks;
        var castles = picks.Castles.Select(castle => Picture(Castles.Of(castle)).Grow().Fill());
        // The first hero is left out and the glows start with the second, so Glows[0] belongs to
        // Heroes[1].
        var heroes = picks.Heroes[1..].Zip(picks.Glows)
            .Select((pick, place) => SeasonHero(kind: pick.First, glow: pick.Second, place));
        return Row(
            Panel(
                Heading(Texts[PassLabel.WithPremium]),
                Banner(Backdrops.Home(picks.Background), Row(castles).Fill()).Grow(),
                Row(
                [
                    .. picks.Pictures.Select(picture => HeroCard(picture, size: 96)),
                    Spacer(),
                    pass.HasPremium ? Picture(Icon.Tick, 56) : PremiumButton().Size(220, 62),
                ])).Grow(),
            Panel(Heading(Texts[PassLabel.SeasonHeroes]), Row(heroes).Grow()).Grow()).Gap(14);
    }

    private Widget SeasonHero(int kind, int glow, int place) =>
        Column(troupe.Hero(kind, place, glow: glow).Height(260), HeroFacts.NamePlate(Texts, kind, 22))
            .Grow()
            .OnClick(() => Nav.Show(new HeroReward(kind)));

    private FlexWidget Shop()
    {
        var shop = Session.Progress.PointShop;
        return Panel(
            Caption(Texts[PassLabel.PointShopHint], 18).Centered(),
            Grid(3, Enumerable.Range(0, PointShop.Count).Select(offer => Nav.ItemCard(
                shop.GoodsOf(offer),
                Nav.BuyButton(PointShop.PriceOf(offer), () => shop.Buy(offer)),
                tile: ShopParts.LargeTile).Height(240))));
    }

    private FlexWidget PremiumButton() => PriceButton(BattlePass.PremiumPrice, () => OfferPremium());

    /// <summary>
    /// Returns false at once, because nothing has been claimed: the purchase runs only when the
    /// popup is confirmed, and ClaimOrGo must not take the offer for a claim.
    /// </summary>
    private bool OfferPremium()
    {
        var question = Texts[PassLabel.PremiumQuestion];
        Nav.Open(new ConfirmPopup(Texts, question, () => PlayIf(pass.BuyPremium(), Sfx.Purchase))
        {
            Title = Texts[PassLabel.Premium],
            Price = BattlePass.PremiumPrice,
            Subject = () => Picture(Icons.Of(Emblem.BattlePass), 130),
        });
        return false;
    }
}
