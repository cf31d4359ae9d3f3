using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.AddOns;

/// <summary>Lifts its bearer's seals, and keeps new dooms off it for a while.</summary>
internal sealed class DoomWard(Unit unit, float seconds) : UnitEffect(unit)
{
    public override void OnSpawn()
    {
        Unit.Grant(InnateImmunity.Doom);
        Unit.Unseal();
        After(seconds, Fade);
    }

    private void Fade()
    {
        Detach();
        if (!Unit.Effects.OfType<DoomWard>().Any()) Unit.Revoke(InnateImmunity.Doom);
    }
}
