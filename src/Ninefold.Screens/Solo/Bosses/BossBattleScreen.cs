/*
 * Adds a boss's name, lair and rewards to the common battle screen. Nearly everything here hangs
 * on IsWon: until the battle is over and won there is no roar, no result content and no next
 * button. BossStages supplies the progress and starts the next fight, while BossFight describes
 * the one being shown.
 */
using Ninefold.Engine.Ink;
using Ninefold.Game.Battles;
using Ninefold.Game.Solo;
using Ninefold.Screens.Battles;

namespace Ninefold.Screens.Solo;

/// <summary>A fight in a boss's lair. The win that reaches the hard stages also tells what they hold.</summary>
internal sealed class BossBattleScreen(BossStages bosses, BossFight fight) : BattleScreen
{
    private readonly RunSwitch run = new(bosses.AutoContinue);
    /// <summary>
    /// Update keeps running after the win, so this flag limits the roar to once per screen.
    /// </summary>
    private bool hasRoared;

    protected override string Name =>
        $"{Texts[BossLook.Of(fight.Kind).Name]}: {BossLook.StageText(Texts, fight.Stage)}";

    protected override InkDrawing Scene => Backdrops.Boss((int)fight.Kind);

    private bool IsWon => Battle is { IsOver: true, Outcome: BattleOutcome.Won };

    protected override void Update(float seconds)
    {
        base.Update(seconds);
        if (hasRoared || !IsWon || !fight.HeraldsHardStages) return;
        hasRoared = true;
        Play(Sfx.Roar);
    }

    protected override Widget? ResultContent() => !IsWon ? null : Column(
        RewardShower([.. fight.Spoils.Select(reward => (Prize)reward)]),
        fight.HeraldsHardStages ? BossLook.Of(fight.Kind).HardTip(Texts).PopIn(0.4f) : null,
        bosses.AutoContinue.Switch(Texts).Centered());

    protected override Widget? FightControl() => run.Build(Texts);

    /// <summary>
    /// A boss whose last stage has fallen has no next fight, so the button is left out.
    /// </summary>
    protected override Widget? ResultAction() => IsWon && !bosses.IsCleared(fight.Kind)
        ? SoloParts.NextButton(Nav, () => bosses.StartFight(fight.Kind))
        : null;
}
