/*
 * Shows the key exchange: a counter for each kind of key on the left and the ranking board on the
 * right. Counter lays out one KeyCounter and calls Offer and ExchangeButton for its parts. The
 * player's pick is stored on the KeyCounter, not on the page, so the tiles, the button and the
 * exchange itself all work from that one value.
 */
using Ninefold.Game.Events;

namespace Ninefold.Screens.Events;

/// <summary>A counter for each kind of key, and the week's top twenty.</summary>
internal sealed class KeyExchangePage(KeyExchange exchange) : EventPage
{
    protected override void Update(float seconds) => exchange.Ranking.KeepFresh();

    protected override Widget Build() => Page(
        EventLabel.KeyExchange,
        Place.Treasury,
        Row(
            Column(exchange.Counters.Select(counter => Counter(counter).Grow())).Grow().Fill(),
            KeyBoard(exchange.Ranking, exchange.KeysUsed).Width(520)).Gap(14),
        balances: [],
        tools: Row(WeekLeft(), KeysUsed(exchange.KeysUsed)).Hug());

    private FlexWidget Counter(KeyCounter counter) => Row(
        Column(
            Stack(Glow(ItemArt.TileColor(counter.Key)), Picture(counter.Key, 92)).Size(116, 116),
            Pill(Outlined($"{Player.Inventory[counter.Key]:N0}").OneLine().PunchOn(Player.Inventory[counter.Key])))
            .Gap(0)
            .Hug(),
        Column(
            Outlined(Texts[counter.Key], 22).OneLine(),
            Row(
                Row(counter.Offers.Select((offer, number) => Offer(counter, offer, number))).Gap(12).Grow(),
                ExchangeButton(counter)),
            Caption($"{counter.TurnsUntilFree} {Texts[Message.UntilFreeExchange]}")).Gap(12).Grow())
        .Gap(14)
        .Pad(14, 8)
        .Background(Plates.Panel);

    /// <summary>
    /// Choice holds the offer's position in counter.Offers, counted from 0. While it is null it
    /// matches no position, so no tile is marked.
    /// </summary>
    private static Widget Offer(KeyCounter counter, Reward offer, int number) =>
        RewardTile(offer, 78).Selected(counter.Choice == number).OnClick(() => counter.Choice = number);

    /// <summary>
    /// IsFree is tested first, so a free exchange looks Positive with or without a choice.
    /// Otherwise the button is Normal until an offer is chosen and Main after that.
    /// </summary>
    private FlexWidget ExchangeButton(KeyCounter counter) => Button(
        Texts[counter.IsFree ? Message.Free : Message.ExchangeTwice],
        () => PlayIf(exchange.Exchange(counter), Sfx.Claim),
        counter.IsFree ? ButtonRole.Positive : counter.Choice is null ? ButtonRole.Normal : ButtonRole.Main).Width(180);
}
