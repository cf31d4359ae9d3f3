using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Spares;

/// <summary>Never lands a blow, loses at most 3% to any hit, and comes back once, twice as strong.</summary>
internal sealed class Ella(Unit unit) : HeroScript(unit)
{
    public override int StartingLives => 1;
    public override bool CanRevive => true;
    public override bool ReplacesAttack => Unit.SkillCharges <= 0;

    public override void Attack() => EndActionSoon();

    public override float FilterDamage(float damage, DamageKind kind) => CapPastDefence(damage, Unit.MaxHealth / 33.3f);

    public override void OnRevived(Unit? killer)
    {
        Unit.BoostAttackAndDefence(1);
        Unit.AttackInterval *= 0.5f;
    }
}
