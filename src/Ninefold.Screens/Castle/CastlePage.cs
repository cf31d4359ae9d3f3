/*
 * Lays out the castle's defenders as cards, with the prize for clearing them all as the last one.
 * Opening the page asks the castle to load; while it has no stock, Build shows an empty state
 * whose Retry button asks again. A tap on a garrison that still stands leads to ArmyPopup, from
 * which the attack starts.
 */
using Ninefold.Game.Battles;
using Ninefold.Game.Castle;
using Ninefold.Game.WeeklyModes;

namespace Ninefold.Screens.Castle;

/// <summary>The seven garrisons, and the prize for taking them all.</summary>
internal sealed class CastlePage(CastleWar castle) : TipPage
{
    private const int TipCell = 3;
    private const float CardHeight = 300;

    private readonly Troupe troupe = new();

    protected override TipPopup Tip =>
        new(Texts, Texts[BattleLabel.Castle], Texts[WarLabel.CastleTip]) { Illustration = Icons.Of(Emblem.Castle) };

    protected override void OnOpened()
    {
        ShowTipOnce(TipCell);
        // OnOpened can't wait for the result, so the scheduler runs it, and the page has to cope
        // with being built before the stock is there.
        Player.Scheduler.Run(castle.Open());
    }

    protected override Widget Build() => Page(
        BattleLabel.Castle,
        Place.CastleWar,
        castle.Stock is { } stock
            ? Grid(4, [.. stock.Defenders.Select(Garrison), Prize(stock)]).Gap(14)
            : Panel(EmptyState(
                Icons.Of(Emblem.Castle),
                Texts[Message.DataNotAvailable],
                Button(Texts[CommonLabel.Retry], castle.Open))),
        [Item.HeroShards],
        Row(
            Pill(Picture(Icon.Clock, 26), Text(Texts.Format(WarLabel.CastleDays, castle.DaysLeft)).OneLine()),
            TipButton()));

    /// <summary>
    /// A cleared garrison trades its hero for a flag and its count for a full green bar. Defenders'
    /// slots follow those of the army, so the name takes ArmySize off: the slot equal to ArmySize
    /// becomes Garrison0.
    /// </summary>
    private Widget Garrison(Troop troop) => Panel(
        Banner(
            Backdrops.Of(Place.CastleWar),
            troop.IsCleared
                ? Picture(Icon.Flag, 110).Anchored(Anchor.Center)
                : Stack(troupe.Hero(troop.Kind, troop.Slot, facesLeft: true).Fill()).Pad(8).Fill()).Grow(),
        Outlined(UnitTemplates.Of(troop.Kind).Name).Centered().OneLine(),
        troop.IsCleared
            ? ProgressBar(1, Texts[Message.Cleared], Palette.Green)
            : ProgressBar((double)troop.Copies / CastleStock.GarrisonCopies, $"x{troop.Copies}", Palette.Red))
        .Pad(10)
        .Gap(6)
        .Height(CardHeight)
        .OnClick(() => Choose(troop))
        .Named($"Garrison{troop.Slot - CastleStock.ArmySize}");

    private Widget Prize(CastleStock stock)
    {
        // One count serves both the tick and the bar, so the prize is ticked exactly when the bar
        // is full.
        var taken = stock.Defenders.Count(troop => troop.IsCleared);
        var prize = RewardTile(castle.ClearAllReward, 120).Ticked(taken == CastleStock.Garrisons);
        return Panel(
            Outlined(Texts[WarLabel.ClearAll], 22).Color(Palette.Gold).Centered(),
            Stack(Glow(0x99ffd95a).Fill(), prize).Grow(),
            ProgressBar(taken, CastleStock.Garrisons)).Pad(10).Height(CardHeight);
    }

    private void Choose(Troop troop)
    {
        // Cards of beaten garrisons stay clickable but do nothing here. The stock is checked again
        // because the popup needs one that is not null.
        if (troop.Copies > 0 && castle.Stock is { } stock) Nav.Open(new ArmyPopup(castle, stock, troop));
    }
}
