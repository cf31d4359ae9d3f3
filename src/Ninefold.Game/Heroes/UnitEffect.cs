using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes;

/// <summary>An add-on that a hero or a mode attaches to a unit, such as a blessing or a labyrinth condition.</summary>
public abstract class UnitEffect(Unit unit) : UnitBehaviour(unit)
{
    /// <summary>While true, hits arrive with no damage, before any add-on filters them.</summary>
    public virtual bool OffsetsDamage => false;

    /// <summary>After the unit's own filters.</summary>
    public virtual float FilterDamage(float damage, Unit? attacker) => damage;

    public virtual DamageKind FilterKind(DamageKind kind) => kind;

    /// <summary>After the on-hit passives and before the death check.</summary>
    public virtual void AfterHit() { }

    public void Detach()
    {
        Stop();
        Unit.AttachedEffects = [.. Unit.AttachedEffects.Where(effect => effect != this)];
    }
}
