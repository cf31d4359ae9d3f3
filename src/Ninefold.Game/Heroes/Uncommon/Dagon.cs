using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Uncommon;

/// <summary>Calls a Common hero as it enters, and makes every attack a double blow.</summary>
internal sealed class Dagon(Unit unit) : HeroScript(unit)
{
    public override bool AlwaysCasts => true;

    public override void OnStartActive()
    {
        Animate("Attack B");
        After(1, () =>
        {
            if (IsPassiveFree) QueueSummon(HeroGrade.Common);
        });
    }

    public override void CastSkill() => CastBlow("Attack C", 2);
}
