using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Mythic;

/// <summary>Sets the whole opposing line on fire with each attack.</summary>
internal sealed class ScarletWyrm(Unit unit) : HeroScript(unit)
{
    public override void Attack()
    {
        Animate("Attack B");
        After(0.2f, () => StrikeEach(TargetableOpponents, 1, DamageKind.Basic, then: victim => victim.AddBurn(4)));
    }
}
