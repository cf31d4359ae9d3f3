/*
 * OnHit gathers orbs, and a full set starts a chain in which ReadyOrb and FireOrb call each other
 * until the orbs are gone. Orbs and isFiring are shared by both paths. Two countdowns in Tick run
 * the war cry and the shuffle independently of that chain.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.ModeEnemies;

/// <summary>
/// Never attacks in turn. Each hit on it lights an orb and ten orbs become a barrage; every 15 seconds it shuffles the
/// front of the line and kills whoever ends up first.
/// </summary>
internal sealed class Hakan(Unit unit) : HeroScript(unit)
{
    private const int FullOrbs = 10;

    private static readonly (int, int)[] Shuffles = [(0, 2), (1, 2), (0, 1)];

    private readonly Countdown warCry = new(unit, period: 80);
    private readonly Countdown shuffle = new(unit, period: 15);
    private bool isFiring;

    private int Orbs
    {
        get;
        // Writing through the property keeps the displayed orbs in step with the count.
        set => Unit.Look.Orbs = field = value;
    }

    public override void Tick(float seconds)
    {
        if (warCry.Elapses(seconds)) CryWar();
        if (shuffle.Elapses(seconds)) ShuffleAndKill();
    }

    public override void Attack()
    {
        HoldTurns(-0.5f);
        EndAction();
    }

    public override void OnHit(Unit? attacker, float damage)
    {
        if (attacker is null || Orbs >= FullOrbs) return;
        Orbs++;
        // Hits during a barrage can add orbs and so lengthen it, but isFiring keeps a second chain
        // from starting.
        if (Orbs < FullOrbs || isFiring) return;
        isFiring = true;
        ReadyOrb();
    }

    private void ReadyOrb()
    {
        // Both delays run from this moment, so the shot follows its animation by 0.2.
        After(0.2f, () => Animate("Attack A"));
        After(0.4f, FireOrb);
    }

    private void FireOrb()
    {
        ChooseTarget();
        Strike(1, DamageKind.DirectQuiet, Effect.Arcane);
        // With no target the remaining orbs are dropped, which ends the chain.
        Orbs = Target is null ? 0 : Orbs - 1;
        isFiring = Orbs > 0;
        if (isFiring) ReadyOrb();
    }

    private void CryWar()
    {
        Animate("Attack B");
        // Two other allies with 100 attack and 50 defence each give 300.
        var might = LivingAllies.Where(ally => ally != Unit).Sum(ally => ally.Attack + ally.Defence);
        ForOpponents(victim => Hit(victim, might, effect: Effect.Explosion));
    }

    private void ShuffleAndKill()
    {
        Animate("Attack C");
        var (first, second) = Battle.Random.Pick(Shuffles);
        Unit.Team.Opposing.Swap(first, second);

        // Looked up after the swap, so (0, 2) can put the former third at risk.
        var victim = LivingOpponents.FirstOrDefault();
        victim?.ShowEffect(Effect.Shadow, Unit);
        victim?.Kill(Unit);
    }
}
