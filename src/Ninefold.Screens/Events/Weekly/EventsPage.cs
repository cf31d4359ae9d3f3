/*
 * Builds the hub of the weekly events from the EventSchedule: this week's cards, a preview of the
 * next week and the standing events. The schedule's enum values serve as positions in Modes and
 * Currencies, which give the feature, the place and the name to show. OnOffer lists the matching
 * features without needing a page, so the entry's badge can use it as well. Nearly every part may
 * be null, and the helpers pass that null on, so a missing event leaves out its card.
 */
using Ninefold.Engine.Ink;
using Ninefold.Game.Events;

namespace Ninefold.Screens.Events;

/// <summary>The way to everything that changes with the week, and a look at the next.</summary>
internal sealed class EventsPage(EventsFeatures events) : EventPage
{
    // By WeeklyEvent.
    private static readonly (Feature Feature, Place Place, Emblem Emblem, EventLabel Name)[] Modes =
    [
        (Feature.Bet, Place.Bet, Emblem.Bet, EventLabel.Bet),
        (Feature.WorldBoss, Place.WorldBoss, Emblem.WorldBoss, EventLabel.WorldBoss),
        (Feature.Ladder, Place.Ladder, Emblem.Ladder, EventLabel.Ladder),
        (Feature.War, Place.War, Emblem.War, EventLabel.War),
    ];

    // By EventCurrency: where it is spent.
    private static readonly (Feature Feature, Place Place, Enum Name)[] Currencies =
    [
        (Feature.EmeraldShop, Place.Market, Item.Emeralds),
        (Feature.Roulette, Place.Tavern, Item.RouletteKeys),
        (Feature.KeyExchange, Place.Treasury, EventLabel.ExchangeKeys),
        (Feature.ExchangeShop, Place.Market, EventLabel.ExchangeItems),
    ];

    // Keys kept from another week still buy there.
    private static readonly EventCurrency[] KeptKeys = [EventCurrency.RouletteKeys, EventCurrency.ExchangeKeys];

    private EventSchedule Schedule => events.Schedule;

    /// <summary>
    /// With RouletteKeys as the week's currency this yields the roulette once through the currency
    /// and the key exchange as kept keys. With no currency, or with another one, both come as kept
    /// keys. No feature is yielded twice.
    /// </summary>
    public static IEnumerable<Feature> OnOffer(EventSchedule schedule)
    {
        yield return Feature.GlobalEvent;
        yield return Feature.MissionMadness;
        if (schedule.WeeklyEvent is { } mode) yield return Modes[(int)mode].Feature;
        if (schedule.Currency is { } currency) yield return Currencies[(int)currency].Feature;
        foreach (var kept in KeptKeysOf(schedule)) yield return Currencies[(int)kept].Feature;
    }

    /// <summary>
    /// Clearing the flag removes the new week's share of the entry's badge; a claim waiting in an
    /// event on offer can still keep it lit. The ranking is loaded for the rank shown on the
    /// tournament card.
    /// </summary>
    protected override void OnOpened()
    {
        Schedule.IsNewWeekUnseen = false;
        Player.Scheduler.Run(events.Tournament.LoadRanking());
    }

    protected override Widget Build() => Page(
        EventLabel.Events,
        Place.Festival,
        Column(
            DropBanner(),
            Row(ThisWeek().Grow().Fill(), NextWeek()).Gap(14).Grow(5),
            Cards(
                Noted(Nav.EntryCard(Feature.Tournament, Place.HallOfFame), TournamentStanding()),
                Noted(Nav.EntryCard(Feature.GlobalEvent, Place.WorldMap), GroupProgress()),
                Nav.EntryCard(Feature.MissionMadness, Place.QuestBoard)).Grow(4)).Gap(14),
        tools: WeekLeft());

    /// <summary>
    /// A null card stays null here instead of failing, so callers can pass the result of
    /// Nav.EntryCard unchecked.
    /// </summary>
    private static FlexWidget Cards(params IEnumerable<Widget?> cards) =>
        Row(cards.Select(card => card?.Grow().Fill())).Gap(14);

    /// <summary>
    /// Without a card there is nothing to pin the note to, so the result is null.
    /// </summary>
    private static Widget? Noted(Widget? card, Widget note) => card?.Pin(note, Anchor.TopLeft, 10, 10);

    private FlexWidget? DropBanner() => Schedule.DropBanner is not { } text
        ? null
        : Row(Picture(Icon.Sparkle, 30), Outlined(text, 22).OneLine(), Picture(Icon.Sparkle, 30))
            .Justify(Align.Center)
            .Height(44)
            .Background(Plates.Tinted(Palette.Orange, 14));

    /// <summary>
    /// The empty notice depends only on the mode and the currency. Kept keys are added afterwards,
    /// so their cards can stand beside the notice.
    /// </summary>
    private FlexWidget ThisWeek()
    {
        Widget?[] week = [ModeCard(), CurrencyCard()];
        if (week.All(card => card is null))
            week = [Panel(EmptyState(Icons.Of(Emblem.Events), Texts[EventLabel.NoEvent]))];
        return Cards([.. week, .. KeptKeyCards()]);
    }

    private Widget? ModeCard() => Schedule.WeeklyEvent is not { } mode ? null : Noted(
        Nav.EntryCard(Modes[(int)mode].Feature, Modes[(int)mode].Place),
        Tag(Texts[EventLabel.ThisWeek], Palette.Orange));

    /// <summary>
    /// The currency's number is used twice, for the row in Currencies and for the badge picture, so
    /// both must follow the same order.
    /// </summary>
    private Widget? CurrencyCard()
    {
        if (Schedule.Currency is not { } currency) return null;

        var (feature, place, name) = Currencies[(int)currency];
        return Noted(
            Nav.EntryCard(feature, place),
            Pill(
                Picture(BadgeArt.EventCurrency((int)currency), 26),
                Text(Texts.Format(EventLabel.BattlesDrop, Texts[name]), 16)));
    }

    /// <summary>
    /// Leaves out the week's own currency, which CurrencyCard already shows. A null currency
    /// differs from both kinds, so both remain.
    /// </summary>
    private static IEnumerable<EventCurrency> KeptKeysOf(EventSchedule schedule) =>
        KeptKeys.Where(kept => kept != schedule.Currency);

    private IEnumerable<Widget?> KeptKeyCards() => KeptKeysOf(Schedule).Select(kept =>
    {
        var (feature, place, _) = Currencies[(int)kept];
        // Roulette keys are a single item, while the exchange has several. Each key adds a picture
        // and its count to the pill, in that order.
        Item[] keys = kept == EventCurrency.RouletteKeys ? [Item.RouletteKeys] : [.. Items.ExchangeKeys];
        return Noted(
            Nav.EntryCard(feature, place),
            Pill(keys.SelectMany(key => (Widget[])[Picture(key, 26), Text($"{Player.Inventory[key]:N0}", 16)])));
    });

    /// <summary>
    /// No panel appears without a next plan. Within it, the mode and the currency are each left out
    /// if the plan has none.
    /// </summary>
    private FlexWidget? NextWeek() => Schedule.NextPlan is not { } next ? null : Panel(
        Outlined(Texts[EventLabel.NextWeek], 22).Centered(),
        next.WeeklyEvent is { } mode ? Preview(Icons.Of(Modes[(int)mode].Emblem), Modes[(int)mode].Name) : null,
        next.Currency is { } currency
            ? Preview(BadgeArt.EventCurrency((int)currency), Currencies[(int)currency].Name)
            : null).Pad(12).Width(280);

    private FlexWidget Preview(InkDrawing picture, Enum name) =>
        CardRow(Picture(picture, 76), Outlined(Texts[name], 19).Grow()).Grow();

    private FlexWidget TournamentStanding()
    {
        // The question marks stand in while the board has no row for the player, as can happen
        // before the ranking has loaded.
        var rank = events.Tournament.Board.OwnRow is { } own ? $"{Texts[Message.Rank]} {own.Rank}" : "??";
        return Pill(Picture(Icon.Trophy, 24), Text(rank, 16));
    }

    /// <summary>
    /// The cast cuts off instead of rounding: 0.996 shows as 99%, so the pill does not claim 100%
    /// before the goal is met.
    /// </summary>
    private FlexWidget GroupProgress() =>
        Pill(Picture(Icon.Globe, 24), Text($"{(int)(events.GlobalEvent.GroupProgress * 100)}%", 16));
}
