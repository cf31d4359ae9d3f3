/*
 * Damage is kept in blast, compounded by 2% a step in Tick and dealt by the death hook, so the
 * forced kill at the end of the fuse is also what sets it off. It starts from the attack at spawn,
 * and later attack boosts do not feed into it.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Legendary;

/// <summary>A living bomb: its blast grows every second, and after twenty it goes off by itself.</summary>
internal sealed class Horde(Unit unit) : HeroScript(unit)
{
    private const int FuseSeconds = 20;

    private readonly Countdown swell = new(unit, period: 1);
    private float blast;
    private int swellings;

    public override void OnSpawn() => blast = Unit.Attack;

    public override void OnStartActive()
    {
        if (IsAwakened) Boost(Stats.Attack, 3);
    }

    public override void Tick(float seconds)
    {
        if (!swell.IsDue(seconds) || !IsPassiveFree) return;
        swell.Restart();
        blast *= 1.02f;
        // Twenty steps multiply the starting blast by 1.02^20, about 1.49: 100 becomes roughly
        // 149.
        if (++swellings >= FuseSeconds) Unit.Kill();
    }

    public override void BasicAttack()
    {
        Unit.Look.AttackAnimation = Unit.HealthShare switch
        {
            > 0.8 => "Attack A",
            > 0.6 => "Attack B",
            > 0.4 => "Attack C",
            _ => "Skill Attack",
        };
        base.BasicAttack();
    }

    public override void OnDeathActive(Unit? killer) =>
        ForOpponents(victim => Hit(victim, blast, DamageKind.UnerringQuiet, Effect.Explosion));
}
