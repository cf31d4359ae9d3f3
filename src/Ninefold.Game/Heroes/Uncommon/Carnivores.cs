using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Uncommon;

/// <summary>Every attack is a bite for triple damage, and the first comes before anybody has moved.</summary>
internal sealed class Carnivores(Unit unit) : HeroScript(unit)
{
    public override void OnStartActive()
    {
        HoldTurns(0.7f);
        After(0.5f, Bite);
    }

    public override void Attack()
    {
        After(1, EndAction);
        Bite();
    }

    private void Bite()
    {
        ChooseTarget();
        Animate("Attack");
        Strike(3);
    }
}
