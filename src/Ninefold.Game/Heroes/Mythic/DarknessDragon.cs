using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Mythic;

/// <summary>Spurs its allies as it enters; nobody evades its black fire.</summary>
internal sealed class DarknessDragon(Unit unit) : HeroScript(unit)
{
    public override void OnStartActive() => BoostAllies(Stats.Attack, 0.15f);

    public override void Attack()
    {
        Animate("Attack A");
        After(0.5f, () => ForOpponents(victim =>
        {
            victim.AddBurn(2);
            Strike(victim, 1.5f, DamageKind.Unerring);
        }));
    }
}
