using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Rare;

/// <summary>Enters behind a great shield, and turns a twentieth of every hit into defence.</summary>
internal sealed class Apex(Unit unit) : HeroScript(unit)
{
    public override void OnStartActive() => GiveShield(Unit, 0.7f * Unit.MaxHealth);

    public override float FilterDamagePassive(float damage, DamageKind kind)
    {
        Unit.Defence = Math.Min(Unit.Defence + (0.05f * damage), 3 * Unit.BaseDefence);
        return damage * 0.95f;
    }
}
