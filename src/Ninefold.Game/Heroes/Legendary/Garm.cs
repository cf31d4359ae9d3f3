using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Legendary;

/// <summary>Burns whoever strikes it; as it falls, every burn on the opponents does all its harm at once.</summary>
internal sealed class Garm(Unit unit) : HeroScript(unit)
{
    public override void AfterAttackActive()
    {
        if (IsAwakened) LivingTarget?.AddBurn(3);
    }

    public override void OnHitActive(Unit? attacker, float damage) => attacker?.AddBurn(7);

    public override void OnDeathActive(Unit? killer)
    {
        Animate("Attack D");
        ShowEffectOverOpponents(Effect.Fire);
        ForOpponents(BurnOut);
    }

    private void BurnOut(Unit victim)
    {
        if (victim.InnateImmunity.HasFlag(InnateImmunity.All) || victim.BurnTime <= 0) return;
        var seconds = MathF.Ceiling(victim.BurnTime);
        victim.AddBurn(-seconds);
        victim.CapHealth();
        victim.LoseHealth(seconds * UnitStatuses.BurnRate * victim.MaxHealth, Unit);
    }
}
