/*
 * Shares one attack, Toll, between his entry, where it comes 0.3 s late, and his death once
 * awakened, where it is immediate.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Exotic;

/// <summary>Stuns every opponent as he enters, and dooms whoever he strikes.</summary>
internal sealed class Thanatos(Unit unit) : HeroScript(unit)
{
    public override void OnStartActive() => After(0.3f, Toll);

    public override void AfterAttackActive() => LivingTarget?.ApplyDoom(HasArtifact(0) ? 5 : 8);

    public override void OnDeathActive(Unit? killer)
    {
        if (IsAwakened) Toll();
    }

    private void Toll()
    {
        // Artifact 1 gives up force for an unerring kind: at 100 attack each hit carries 150
        // instead of 250.
        var (multiplier, kind) = HasArtifact(1) ? (1.5f, DamageKind.UnerringQuiet) : (2.5f, DamageKind.Quiet);
        Animate("Skill");
        StrikeAll(multiplier, kind, then: victim => victim.AddStun(20));
    }
}
