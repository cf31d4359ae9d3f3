using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Legendary;

/// <summary>Rises four times, stronger each time, and every fall sets the opponents alight.</summary>
internal sealed class Phoenix(Unit unit) : HeroScript(unit)
{
    public override int StartingLives => 4;

    public override void AfterAttackActive()
    {
        if (IsAwakened) LivingTarget?.AddBurn(2);
    }

    public override void OnDeathActive(Unit? killer) => ForOpponents(victim => victim.AddBurn(4), Effect.Fire);

    public override void OnRevived(Unit? killer)
    {
        Unit.RunDeathPassives(killer);
        Unit.BoostAttackAndDefence(0.2f);
    }
}
