using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Exotic;

/// <summary>Shields and strengthens her allies as she enters and every 20 seconds, and heals them in death.</summary>
internal sealed class Medusa(Unit unit) : HeroScript(unit)
{
    private readonly Countdown ward =
        new(unit, period: unit.HasArtifact(0) ? 17 : 20) { Remaining = 0, FrozenByCharge = true };

    public override bool CastsInPlace => true;

    public override void OnStartActive()
    {
        if (IsAwakened) ForOpponents(victim => victim.BoostAttackInterval(0.1f), Effect.Debuff);
        ward.Restart();
        After(0.1f, Ward);
    }

    public override void OnStart()
    {
        if (HasArtifact(0)) ward.Restart();
    }

    public override void Tick(float seconds)
    {
        if (!ward.IsDue(seconds) || !IsPassiveFree) return;
        Unit.SkillCharges++;
        ward.Restart();
    }

    public override void CastSkill() => After(0.2f, Ward);

    public override void OnDeathActive(Unit? killer) => HealAllies(1);

    private void Ward()
    {
        if (!IsActiveFree) return;
        Animate("Attack B");

        // Struck down in the middle of the cast, she has no health to give, but takes no shield away.
        var points = 0.5f * (float)Math.Max(Unit.Health, 0);
        ForAllies(ally =>
        {
            GiveShield(ally, points);
            ally.BoostAttackAndDefence(HasArtifact(1) ? 0.45f : 0.3f);
        });
    }
}
