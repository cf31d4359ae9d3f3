using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Reborn;

/// <summary>Each attack earns a shield point and brings the next one closer, most of all after a kill.</summary>
internal sealed class RebornHedgehog(Unit unit) : HeroScript(unit)
{
    public override void AfterAttackActive()
    {
        if (IsTargetDown) Unit.FillAttackBar(HasArtifact(0) ? 1 : 0.9f);
        else Unit.FillAttackBar(HasArtifact(1) ? 0.6f : 0.5f);
    }

    public override void AfterAttackPassive() => Unit.AddShield(1);
}
