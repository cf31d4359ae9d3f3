using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes;

/// <summary>
/// What makes a hero its own: the hooks that the battle calls. A hook named "Active" or "Passive" is skipped while
/// that seal runs; the hooks of one event run in the order they are listed here.
/// </summary>
public class HeroScript(Unit unit) : HeroMoves(unit)
{
    /// <summary>The bonus lives it starts with; they come with a revive rule, see <see cref="ReviveHealth"/>.</summary>
    public virtual int StartingLives => 0;

    /// <summary>Stays held after the start, until the script itself lets go.</summary>
    public virtual bool StartsHeld => false;

    public virtual bool TargetsRear => false;

    public virtual Refusal Refuses => Refusal.None;

    /// <summary>True for a script that overrides <see cref="Attack"/>. Such a hero keeps its skill charges.</summary>
    public virtual bool ReplacesAttack => HeroScripts.OverridesAttack(GetType());

    /// <summary>Lets a hero that replaces its attack cast its skill instead while it holds a charge.</summary>
    public virtual bool SpendsCharges => false;

    public virtual bool WalksToAttack => !Unit.Template.IsRanged;

    /// <summary>Every turn is a skill cast, charged or not.</summary>
    public virtual bool AlwaysCasts => false;

    /// <summary>A melee hero that casts without walking up first.</summary>
    public virtual bool CastsInPlace => false;

    /// <summary>Takes every hit meant for an ally, through <see cref="TakeHitForAlly"/>.</summary>
    public virtual bool GuardsAllies => false;

    /// <summary>The health that a bonus life brings it back with; none for a hero with no revive rule.</summary>
    public virtual double? ReviveHealth => StartingLives > 0 ? Unit.MaxHealth : null;

    public virtual bool CanRevive => IsPassiveFree;

    protected virtual DamageKind BasicKind => DamageKind.Basic;

    /// <summary>First of the start hooks and never sealed: the place for what an artifact grants.</summary>
    public virtual void OnEnter() { }

    /// <summary>Any unit of either side, this one included, is entering the fight.</summary>
    public virtual void OnUnitEntered() { }

    public virtual void OnStartActive() { }

    public virtual void OnStart() { }

    public virtual void OnStartPassive() { }

    /// <summary>The plain attack, from the start of the turn.</summary>
    public virtual void BasicAttack()
    {
        if (WalksToAttack) Unit.WalkToTarget();
        Unit.After(0.5f, () =>
        {
            LandBasicHit();
            Unit.RunAfterAttack();
        });
        Unit.After(0.3f, () =>
        {
            Animate(Unit.Look.AttackAnimation);
            EndActionSoon();
        });
    }

    /// <summary>Replaces every attack, 0.35 s into the turn. A melee hero must end the action itself.</summary>
    public virtual void Attack() { }

    /// <summary>The active skill, once the hero has walked up. It must end the action itself.</summary>
    public virtual void CastSkill() => EndAction();

    /// <summary>At a basic attack's hit, or 0.4 s after a replaced attack or the start of a cast.</summary>
    public virtual void AfterAttack() { }

    public virtual void AfterAttackActive() { }

    public virtual void AfterAttackPassive() { }

    public virtual void TakeHitForAlly(float damage, DamageKind kind, Unit? attacker) { }

    public virtual float FilterDamagePassive(float damage, DamageKind kind) => damage;

    /// <summary>Asked while the passive is free. A cancelled hit leaves no trace at all.</summary>
    public virtual bool CancelsHit(float damage) => false;

    /// <summary>A result of 0 still costs one point on the kinds that subtract defence.</summary>
    public virtual float FilterDamage(float damage, DamageKind kind) => damage;

    /// <summary>A unit of its own side, this one included, is taking a hit.</summary>
    public virtual void OnAllyHit() { }

    /// <summary>What is left after defence, on its way to health. Direct and one-point hits do not pass here.</summary>
    public virtual float FilterHealthLoss(float amount) => amount;

    /// <summary>After a hit that is not quiet, fatal or not. The damage is before defence, and 0 if evaded.</summary>
    public virtual void OnHit(Unit? attacker, float damage) { }

    public virtual void OnHitActive(Unit? attacker, float damage) { }

    public virtual void OnHitPassive(Unit? attacker, float damage) { }

    /// <summary>After any hit that left it standing, quiet ones too.</summary>
    public virtual void OnHitSurvived(float damage) { }

    /// <summary>At its death, and each time an extra life brings it back.</summary>
    public virtual void OnDeathActive(Unit? killer) { }

    public virtual void OnDeathPassive(Unit? killer) { }

    /// <summary>A bonus life has been spent and its health is set.</summary>
    public virtual void OnRevived(Unit? killer) { }

    public virtual void OnAllyDied() { }

    /// <summary>The amount is what was asked for, before the opponent's maximum cut it.</summary>
    public virtual void OnOpponentHealed(float amount) { }

    public virtual void OnRemoved() { }

    protected virtual void LandBasicHit() => Strike(1, BasicKind);
}
