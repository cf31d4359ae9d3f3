using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Mythic;

/// <summary>Swallows its kills, and comes away larger, whole and quicker.</summary>
internal sealed class BossSlime(Unit unit) : HeroScript(unit)
{
    public override void AfterAttackPassive()
    {
        if (!IsTargetDown) return;
        ShowEffect(Effect.Buff);
        Unit.BoostMaxHealth(0.15f);
        Unit.BoostAttackAndDefence(0.15f);
        Unit.Heal(Unit.MaxHealth);
        if (Unit.AttackInterval > 1) Unit.AddAttackInterval(-1);
    }
}
