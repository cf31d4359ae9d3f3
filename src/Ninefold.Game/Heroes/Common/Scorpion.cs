using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Common;

/// <summary>Every attack is a sting that deals triple damage and stuns.</summary>
internal sealed class Scorpion(Unit unit) : HeroScript(unit)
{
    public override void Attack()
    {
        HoldTurns(1);
        After(1.3f, EndAction);
        ChooseTarget();
        Animate("Attack");
        Target?.AddStun(5);
        Strike(3);
    }
}
