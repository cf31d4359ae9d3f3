using Ninefold.Engine.Ink;
using Ninefold.Game.Battles;
using Ninefold.Game.Solo;
using Ninefold.Screens.Battles;

namespace Ninefold.Screens.Solo;

/// <summary>The fight for a floor; a boss is met on the summit.</summary>
internal sealed class TowerBattleScreen(Tower tower, TowerFight fight) : BattleScreen
{
    private readonly RunSwitch run = new(tower.AutoContinue);

    protected override string Name => $"{Texts[Message.Stage]} {fight.Floor.Number}";

    protected override InkDrawing Scene => Backdrops.Of(fight.Floor.IsBossFloor ? Place.TowerSummit : Place.Tower);

    protected override Music Tune => fight.Floor.IsBossFloor ? Music.TowerBoss : Music.Tower;

    private bool IsWon => Battle.Outcome == BattleOutcome.Won;

    // The notice of a cleared tier waits for the battlefield to close.
    private bool CanGoOn => IsWon && !tower.IsComplete && tower.Floor.Tier == fight.Floor.Tier;

    protected override Widget? ResultContent() =>
        IsWon ? Column(RewardShower(fight.Spoils), CanGoOn ? tower.AutoContinue.Switch(Texts).Centered() : null) : null;

    protected override Widget? FightControl() => run.Build(Texts);

    protected override Widget? ResultAction() => CanGoOn ? SoloParts.NextButton(Nav, tower.StartFight) : null;
}
