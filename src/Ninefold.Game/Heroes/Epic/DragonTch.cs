/*
 * Strikes up to three opponents 0.2 seconds into the animation. Who stands in line is read then,
 * not when Attack begins.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Epic;

/// <summary>Breathes fire over the first three in line.</summary>
internal sealed class DragonTch(Unit unit) : HeroScript(unit)
{
    public override void Attack()
    {
        Animate("Attack B");
        After(0.2f, () => StrikeEach(TargetableOpponents.Take(3), 1, DamageKind.Basic, then: victim =>
        {
            if (IsPassiveFree) victim.AddBurn(5);
        }));
    }
}
