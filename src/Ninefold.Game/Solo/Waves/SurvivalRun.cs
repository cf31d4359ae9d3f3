using Ninefold.Game.Battles;
using Ninefold.Game.Battles.Cues;

namespace Ninefold.Game.Solo;

/// <summary>One long battle against wave after wave, with a choice of potions at every fifth.</summary>
/// <param name="settle">Pays for the wave at which the run ended, and answers with the chests.</param>
public sealed class SurvivalRun(int startingWave, IEnumerable<Reserve> team, Func<int, IReadOnlyList<Reward>> settle)
    : BattleMode
{
    private const float SecondsPerWave = 10;
    private const float Breather = 1;
    private const float UsualGate = 1;
    private const float TruceGate = 11;
    private const int PotionsOffered = 3;

    private static readonly Potion[] Catalogue = Enum.GetValues<Potion>();

    public override BattleType Type => BattleType.Survival;

    public Wave CurrentWave { get; private set; } = new(startingWave);

    /// <summary>The battle waits for as long as this holds any.</summary>
    public IReadOnlyList<Potion> Offer { get; private set; } = [];

    /// <summary>What the run has paid, once it is over.</summary>
    public IReadOnlyList<Reward> Chests { get; private set; } = [];

    public override void Prepare(Battle battle)
    {
        CurrentWave.Enter(battle);
        battle.Player.Reserves.AddRange(team);
    }

    public override bool BringNextWave(Battle battle)
    {
        if (CurrentWave.Number >= Wave.Last) return false;

        battle.Clock -= SecondsPerWave;
        CurrentWave = new Wave(CurrentWave.Number + 1);
        battle.After(Breather, () => SetUpWave(battle));
        return true;
    }

    public void Choose(Battle battle, int position)
    {
        if (position < 0 || position >= Offer.Count || battle.Outcome is not null) return;

        var potion = Offer[position];
        Offer = [];
        new PotionEffects(battle, CurrentWave).Apply(potion);
        battle.After(Breather, () => battle.Resume(potion == Potion.Truce ? TruceGate : UsualGate));
    }

    public override void OnEnded(Battle battle, BattleOutcome outcome) => Chests = settle(CurrentWave.Number);

    private void SetUpWave(Battle battle)
    {
        if (battle.Outcome is not null) return;

        // The last to fall may still lie in the newcomers' slots.
        battle.Enemy.Withdraw();
        battle.Emit(new SoundCue(Effect.Summon));
        CurrentWave.Enter(battle);
        if (CurrentWave.BringsPotions)
            Offer = [.. Enumerable.Range(0, PotionsOffered).Select(_ => battle.Random.Pick(Catalogue))];
        else battle.After(Breather, () => battle.Resume(UsualGate));
    }
}
