/*
 * Lets the player mark one of the dealt cards and confirm it, then turns the cards over in two
 * steps. Confirming stores the popup's age in confirmedAt, and the whole animation is worked out
 * from the time since then. Until the other cards' turn begins, neither Back nor the buttons close
 * the popup.
 */
using Ninefold.Game.Events;

namespace Ninefold.Screens.Events;

/// <summary>Four heroes, each with a hint and a card. The marked card turns first, the others later.</summary>
internal sealed class CardsPopup(DailyCards cards, CardDeal deal) : GamePopup
{
    private const float OthersTurnAfter = 2;
    private const float TurnSeconds = 0.4f;
    private const float CardWidth = 130;
    private const float CardHeight = 170;

    private readonly Troupe troupe = new();
    /// <summary>
    /// Starts at 0, so the first card is marked before any tap.
    /// </summary>
    private int marked;
    private float? confirmedAt;

    /// <summary>
    /// False before confirming, since a comparison with null is false.
    /// </summary>
    private bool AreAllShown => Age - confirmedAt >= OthersTurnAfter;

    // A deal that was left lying over midnight is dealt again, and only one of the two can be taken.
    protected override void OnOpened()
    {
        if (!cards.IsOpen(deal)) Close();
    }

    protected override void OnBack()
    {
        if (AreAllShown) Close();
    }

    protected override Widget Build() => PopupFrame(
        Texts[EventLabel.PickACard],
        AreAllShown ? Close : null,
        Banner(Backdrops.Of(Place.Festival), Row(Texts.LimitedEventTips(deal.Pick).Select(Stall)).Gap(12)).Height(490),
        Row(
            Caption(Texts[EventLabel.CardsHint], 19).Grow(),
            (confirmedAt is null
                ? Button(Texts[CommonLabel.Confirm], Confirm, ButtonRole.Main)
                : Button(Texts[CommonLabel.Close], Close, enabled: AreAllShown)).Width(240).Submits())).Width(1080);

    /// <summary>
    /// Once confirmed, a tap leaves the mark where it is, because it must match the card sent.
    /// </summary>
    private Widget Stall(string hint, int card) => Column(
        Stack(Text(hint, 17).Centered()).Pad(10, 6).Height(106)
            .Background(card == marked ? Plates.Highlight : Plates.Card),
        troupe.Hero(deal.Heroes[card], card).Grow(),
        PlayingCard(card))
        .Gap(6)
        .Grow()
        .Fill()
        .Named($"Card{card}")
        .OnClick(() => marked = confirmedAt is null ? card : marked);

    private Widget PlayingCard(int card)
    {
        // Confirmed at age 10, the marked card starts turning at 10 and the others at 12. Before
        // confirming the value is null and counts as 0.
        var sinceTurn = Age - confirmedAt - (card == marked ? 0 : OthersTurnAfter);
        var turn = Ease.InOut((sinceTurn ?? 0) / TurnSeconds);
        // The picture changes at the halfway point, when the card is at its narrowest.
        var side = turn < 0.5f
            ? Stack(Picture(Artwork.Drawings["events/card-back"]))
            : Stack(Picture(Artwork.Drawings["events/card-face"]), RewardTile(deal.Rewards[card], 96));
        // The scale falls from 1 to 0 and rises again: a turn of 0.25 gives 0.5. The floor of 0.05
        // keeps it from reaching 0.
        return side.Size(CardWidth, CardHeight)
            .Hug()
            .Selected(card == marked)
            .Posed(new Pose(Scale: Math.Max(0.05f, Math.Abs(1 - (2 * turn)))));
    }

    private void Confirm()
    {
        // A refusal leaves the cards face down and the choice open.
        if (!cards.Confirm(deal, marked)) return;

        confirmedAt = Age;
        Play(Sfx.CardFlip);
        Play(Sfx.Reward);
    }
}
