using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Mythic;

/// <summary>Each head takes one of the first three in line, and every hit taken hurries them.</summary>
internal sealed class Cerberus(Unit unit) : HeroScript(unit)
{
    public override void Attack()
    {
        Animate("Attack A");
        After(0.2f, () => StrikeEach(TargetableOpponents.Take(3), 1, DamageKind.Basic));
    }

    public override void OnHitPassive(Unit? attacker, float damage) => Unit.AddAttackCountdown(-0.2f);
}
