using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.AddOns;

/// <summary>Heals its bearer by a share of its maximum health, again and again, for a while.</summary>
internal abstract class Regeneration(Unit unit, float share, float first, float period, float lifetime)
    : UnitEffect(unit)
{
    public override void OnSpawn()
    {
        Every(first, period, Mend);
        After(lifetime, Detach);
    }

    private void Mend()
    {
        if (!Unit.IsAlive) return;
        var amount = share * Unit.MaxHealth;
        Unit.Heal(amount);
        Unit.ShowEffect(Effect.Heal);
        Unit.ShowText(TextMood.Gain, $"+{amount:##}");
    }
}
