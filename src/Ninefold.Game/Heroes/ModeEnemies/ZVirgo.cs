using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.ModeEnemies;

/// <summary>The survival boss: she grows each second, and every 50 lands ten blows that strip protection.</summary>
internal sealed class ZVirgo(Unit unit) : HeroScript(unit)
{
    private const float FrenzyWait = 50;

    // Only a cast brings the wait back down, so a seal that stops one stops them for good.
    private readonly AutoCast frenzy = new(unit, period: 1000) { Remaining = FrenzyWait, IsSilent = true };
    private readonly Countdown growth = new(unit, period: 1) { Remaining = 0 };

    public override bool CastsInPlace => true;

    public override void Tick(float seconds)
    {
        if (frenzy.Tick(seconds)) Unit.AttackCountdown = 0;
        if (growth.Elapses(seconds)) Unit.BoostAttack(0.01f);
    }

    public override void CastSkill()
    {
        frenzy.Remaining = FrenzyWait;
        HoldTurns(10);
        Animate("Attack A");
        Unit.Look.Aura = Effect.Arcane;
        After([1.5f, 2.3f, 3.1f, 3.9f, 4.7f, 5.5f, 6.3f, 7.1f, 8, 8.9f], Swing);
        Unit.After(14, EndAction);
    }

    public override float FilterDamage(float damage, DamageKind kind) => Battle.Random.Chance(10) ? 0 : damage;

    private void Swing()
    {
        ChooseTarget();
        Animate("Attack C");
        After(0.2f, Land);
    }

    private void Land()
    {
        if (Target is not { } victim)
        {
            CancelScheduled();
            Battle.TurnGate = 1;
            return;
        }

        victim.DodgeCharges = victim.EvasionTime = victim.DamageToHealTime = victim.Shield = 0;
        Strike(8, DamageKind.Pierce);
    }
}
