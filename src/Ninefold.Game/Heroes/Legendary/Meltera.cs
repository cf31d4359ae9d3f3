using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Legendary;

/// <summary>Splits fire and frost among the first three in line: the fewer they are, the harder it hits.</summary>
internal sealed class Meltera(Unit unit) : HeroScript(unit)
{
    public override void Attack()
    {
        Animate("Attack C");
        After(0.2f, Split);
    }

    public override void OnHitActive(Unit? attacker, float damage)
    {
        if (IsAwakened && Unit.HealthShare <= 0.5 && FirstTime()) Unit.AddDamageToHeal(6);
    }

    private void Split()
    {
        var multiplier = TargetableOpponents.Count() switch { 1 => 2, 2 => 1.5f, _ => 1 };
        foreach (var (place, victim) in TargetableOpponents.Take(3).Index())
        {
            var isFrost = place == 1;
            if (isFrost) victim.AddFreeze(3);
            else victim.AddBurn(place == 0 ? 4 : 6);
            Strike(victim, multiplier, DamageKind.Basic, isFrost ? Effect.Ice : Effect.Fire);
        }
    }
}
