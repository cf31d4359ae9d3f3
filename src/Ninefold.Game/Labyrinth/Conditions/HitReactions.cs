using Ninefold.Game.Battles;
using Ninefold.Game.Heroes;

namespace Ninefold.Game.Labyrinth;

/// <summary>All that the conditions make an enemy do when it is hit. One to a unit, so that they add up.</summary>
internal sealed class HitReactions(Unit unit) : UnitEffect(unit)
{
    /// <summary>The share of each hit that is thrown back, dodged or not.</summary>
    public float Reflection { get; set; }

    public float DodgePercent { get; set; }
    public bool Regenerates { get; set; }
    public bool Enrages { get; set; }
    public bool Hurries { get; set; }

    public static HitReactions Of(Unit unit) =>
        unit.Effects.OfType<HitReactions>().FirstOrDefault() ?? unit.Attach(new HitReactions(unit));

    public override float FilterDamage(float damage, Unit? attacker)
    {
        if (Reflection > 0) attacker?.TakeReflection(damage * Reflection, killer: null, dodgeChange: -1);
        if (Enrages) Unit.BoostAttackAndDefence(0.1f);
        if (Hurries) Unit.FillAttackBar(0.1f);
        return Battle.Random.Chance(DodgePercent) ? 0 : damage;
    }

    public override void AfterHit()
    {
        if (Regenerates && Unit.IsAlive) Unit.Heal(0.05f * Unit.MaxHealth);
    }
}
