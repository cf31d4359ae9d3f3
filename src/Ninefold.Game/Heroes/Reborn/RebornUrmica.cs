using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Reborn;

/// <summary>Strips her target of buffs and lives, and is ready to strike again whenever she is hit.</summary>
internal sealed class RebornUrmica(Unit unit) : HeroScript(unit)
{
    protected override DamageKind BasicKind => IsPassiveFree ? DamageKind.Direct : DamageKind.Basic;

    public override void OnEnter()
    {
        if (HasArtifact(0)) Unit.BoostDefence(0.3f);
        if (HasArtifact(1)) Unit.BoostAttack(0.15f);
    }

    public override void OnStartPassive()
    {
        if (IsTwiceAwakened) Unit.AddEvasion(100);
    }

    public override void AfterAttackActive()
    {
        LivingTarget?.ClearBuffs();
        LivingTarget?.ClearLives();
    }

    public override void OnHitPassive(Unit? attacker, float damage) => Unit.FillAttackBar(1);
}
