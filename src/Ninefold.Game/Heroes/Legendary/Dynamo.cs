using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Legendary;

/// <summary>Every 16 seconds a stunning bolt leaps down the opposing line, gaining force as it goes.</summary>
internal sealed class Dynamo(Unit unit) : HeroScript(unit)
{
    private readonly AutoCast charge = new(unit, period: 16) { IsSilent = true };

    public override void Tick(float seconds) => charge.Tick(seconds);

    public override void CastSkill()
    {
        Animate("Attack B");
        StrikeAll(1.5f, DamageKind.Unerring, then: victim =>
        {
            Unit.BoostAttack(0.1f);

            // The player's front hero is spared, so that one enemy cannot stop a whole team.
            if (victim is not { Side: Side.Player, Slot: 0 }) victim.AddStun(8);
        });
    }

    public override float FilterDamagePassive(float damage, DamageKind kind) =>
        IsAwakened && ReachesHealth(kind) ? Math.Min(damage, 0.2f * Unit.MaxHealth) + Unit.Defence : damage;
}
