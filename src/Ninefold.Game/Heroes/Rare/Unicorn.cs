using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Rare;

/// <summary>Hunts the last in line, and shields every ally by a tenth of its own health every 20 seconds.</summary>
internal sealed class Unicorn(Unit unit) : HeroScript(unit)
{
    private readonly AutoCast charge = new(unit, period: 20) { IsSilent = true };

    public override bool TargetsRear => true;
    public override bool CastsInPlace => true;

    public override void Tick(float seconds) => charge.Tick(seconds);

    public override void CastSkill()
    {
        Animate("Skill");
        ForAllies(ally => GiveShield(ally, 0.1f * Unit.MaxHealth));
    }
}
