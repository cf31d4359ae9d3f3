/*
 * Blizzard serves both the opening and each attack, differing only in its length, while Tick keeps
 * resetting the allies' freeze time.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.UltraExotic;

/// <summary>Freezes every opponent instead of biting, and keeps its own side thawed.</summary>
internal sealed class IceWolf(Unit unit) : HeroScript(unit)
{
    public override void OnStartPassive()
    {
        if (HasArtifact(1)) Unit.AddAttackInterval(-1);
        Blizzard(HasArtifact(1) ? 8 : 6);
    }

    public override void Tick(float seconds)
    {
        // While the passive is sealed no ally is thawed, so freezes on them run their course.
        if (!Unit.IsAlive || !IsPassiveFree) return;
        for (var slot = 0; slot < Team.Size; slot++)
        {
            // Slots may be empty or hold the dead, and both are skipped. Setting the time to zero
            // ends a freeze of any length.
            if (Unit.Team[slot] is { IsAlive: true } ally) ally.FreezeTime = 0;
        }
    }

    public override void Attack()
    {
        Animate("Attack C");
        Blizzard(5);
        EndActionSoon();
    }

    public override void OnHitActive(Unit? attacker, float damage)
    {
        // Some damage comes without an attacker, and then nobody is frozen.
        if (IsAwakened) attacker?.AddFreeze(3);
    }

    public override void OnHitPassive(Unit? attacker, float damage)
    {
        if (IsTwiceAwakened && Unit.IsAlive) Unit.AddEvasion(1);
    }

    private void Blizzard(float seconds)
    {
        ShowEffectOverOpponents(Effect.Ice);
        ForOpponents(victim => victim.AddFreeze(seconds));
    }
}
