using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Reborn;

/// <summary>Blasts the last in line as it enters, and once more when it first comes back to life.</summary>
internal sealed class RebornOvermind(Unit unit) : HeroScript(unit)
{
    public override void OnStartActive() => Blast();

    public override void OnDeathPassive(Unit? killer)
    {
        if (Unit.IsAlive && FirstTime()) Blast();
    }

    private void Blast()
    {
        var kind = HasArtifact(1) ? DamageKind.Unerring : DamageKind.Skill;
        Animate("Attack B");
        After(0.1f, () => Strike(LivingOpponents.LastOrDefault(), HasArtifact(0) ? 24 : 20, kind));
    }
}
