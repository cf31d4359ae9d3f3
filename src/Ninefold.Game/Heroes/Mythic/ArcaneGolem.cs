using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Mythic;

/// <summary>Freezes its target, and shatters over every opponent as it falls.</summary>
internal sealed class ArcaneGolem(Unit unit) : HeroScript(unit)
{
    public override void AfterAttackPassive() => Target?.AddFreeze(6);

    public override void OnDeathActive(Unit? killer)
    {
        Animate("Attack F");
        ForOpponents(victim =>
        {
            victim.AddFreeze(8);
            Strike(victim, 1, DamageKind.Quiet);
        });
    }
}
