using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Common;

/// <summary>Dodges the first three hits, and heals by the force of each of his own.</summary>
internal sealed class Grunt(Unit unit) : HeroScript(unit)
{
    private const float Force = 1.4f;

    public override void OnStartActive()
    {
        if (IsPassiveFree) Unit.AddDodgeCharges(3);
    }

    public override void Attack()
    {
        Animate("Attack C");
        After(0.2f, () =>
        {
            if (Target is null) return;
            Strike(Force);
            EndActionSoon();
            Unit.Heal(Unit.Attack * Force);
        });
    }
}
