using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.UltraExotic;

/// <summary>Makes its allies invincible when it falls. Awakened, it cannot be sealed for the first seconds.</summary>
internal sealed class SkeWarrior(Unit unit) : HeroScript(unit)
{
    private readonly Countdown resolve = new(unit, period: unit.Awakening >= 2 ? 9 : 5);

    public override void OnStart()
    {
        if (IsAwakened) Unit.Grant(InnateImmunity.Seal);
    }

    public override void Tick(float seconds)
    {
        if (IsAwakened && resolve.RunsOut(seconds)) Unit.Revoke(InnateImmunity.Seal);
    }

    public override void OnDeathPassive(Unit? killer) => ForAllies(ally =>
    {
        ally.AddDodgeCharges(HasArtifact(0) ? 5 : 3);
        GiveEvasion(ally, 16, Message.InvincibleSuffix);
        if (HasArtifact(1)) ally.AddEvasion(4);
    });
}
