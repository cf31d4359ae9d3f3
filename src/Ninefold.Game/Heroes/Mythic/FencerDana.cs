using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Mythic;

/// <summary>Bides five seconds, opens with a lunge at every opponent, and then earns a dodge every eight.</summary>
internal sealed class FencerDana(Unit unit) : HeroScript(unit)
{
    private readonly Countdown parry = new(unit, period: 8) { FrozenByCharge = true };

    public override bool StartsHeld => true;

    public override void OnStartActive() => After(5, () =>
    {
        Unit.IsHeld = false;
        Animate("Attack C");
        StrikeAll(2.8f);
    });

    public override void Tick(float seconds)
    {
        if (parry.Elapses(seconds)) Unit.AddDodgeCharges(1);
    }
}
