using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Legendary;

/// <summary>Dooms his target, and finishes one that is doomed already.</summary>
internal sealed class Mknight(Unit unit) : HeroScript(unit)
{
    public override void OnStartActive()
    {
        if (IsAwakened) Unit.BoostAttackInterval(-0.2f);
    }

    public override void AfterAttackActive()
    {
        if (LivingTarget is { DoomTime: > 0 } doomed) doomed.ApplyDoom(0.1f);
    }

    public override void AfterAttackPassive() => LivingTarget?.ApplyDoom(10);
}
