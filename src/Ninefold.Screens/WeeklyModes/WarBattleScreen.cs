/*
 * Adds the wave number to the weekly battle screen's name and score, and lays a panel of offered
 * heroes over the battle. The panel is built only while the run has offers and the battle has no
 * outcome. Its presses go to the run, which does the picking and rerolling.
 */
using Ninefold.Game.Battles;
using Ninefold.Game.WeeklyModes;

namespace Ninefold.Screens.WeeklyModes;

/// <summary>Counts the waves, and offers reinforcements between them.</summary>
internal sealed class WarBattleScreen(WarRun run) : WeeklyBattleScreen(run)
{
    protected override string Name => $"{Texts[Message.Wave]} {run.Wave}";
    protected override string ScoreText => $"{Texts[Message.ScoreWave]}{run.Wave}";

    protected override Widget? Overlay() => run.Offers.Count == 0 || Battle.Outcome is not null ? null : Panel(
        Title(Texts[WarLabel.Reinforcements], 26).Centered(),
        Row(run.Offers.Select(Offer)).Keyed(run.Offers),
        Button($"{Texts[Message.Reroll]} {run.Rerolls}/10", Reroll, icon: Icons.Of(Icon.Dice)))
        .Anchored(Anchor.Center)
        .Offset(0, -30)
        .PopIn();

    /// <summary>
    /// The pick is made by place and not by kind, so the cards must keep the order of run.Offers.
    /// </summary>
    private Widget Offer(int kind, int place) => Card(
        HeroCard(kind, count: WarRun.RefillCopies, size: 104).Centered(),
        Text(UnitTemplates.Of(kind).Name, 16).Centered().Height(40))
        .Width(140)
        .OnClick(() => run.Pick(Battle, place))
        .OnLongPress(() => Nav.Show(new HeroReward(kind)))
        .Named($"Refill{place}")
        .PopIn(0.06f * place);

    // A notice would wait for the battle's end.
    private void Reroll()
    {
        if (run.Reroll(Battle)) Play(Sfx.Dice);
        else Player.Notices.Toast(Message.NotEnoughRerolls);
    }
}
