using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Reborn;

/// <summary>Never attacks, but sheds a new affliction on every opponent every 8 seconds, sooner when hit.</summary>
internal sealed class SpringSakura(Unit unit) : HeroScript(unit)
{
    private static readonly (Effect Look, Action<Unit, float> Afflict)[] Blossoms =
    [
        (Effect.Ice, UnitStatuses.AddFreeze),
        (Effect.Stun, UnitStatuses.AddStun),
        (Effect.Fire, UnitStatuses.AddBurn),
        (Effect.Debuff, UnitStatuses.SealBoth),
    ];

    // She is held for the whole battle, so only the battle's own pause stops her.
    private readonly Countdown bloom = new(unit, period: 8) { IgnoresPause = true };
    private int blossomsShed;

    public override bool StartsHeld => true;

    public override void Tick(float seconds)
    {
        if (!Battle.IsPaused && bloom.Elapses(seconds) && IsActiveFree) Shed();
    }

    public override float FilterDamagePassive(float damage, DamageKind kind) =>
        ReachesHealth(kind) ? Math.Min(damage, 0.1f * Unit.MaxHealth) + Unit.Defence : damage;

    public override void OnHitPassive(Unit? attacker, float damage) => bloom.Remaining -= HasArtifact(1) ? 5 : 3;

    private void Shed()
    {
        var (look, afflict) = Blossoms[blossomsShed++ % Blossoms.Length];
        Animate("Attack C");
        ForOpponents(victim => afflict(victim, HasArtifact(0) ? 8 : 6), look);
    }
}
