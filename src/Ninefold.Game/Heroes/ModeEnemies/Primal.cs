using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.ModeEnemies;

/// <summary>A tower boss who shakes the ground every 5 seconds, without waiting for a turn.</summary>
internal sealed class Primal(Unit unit) : HeroScript(unit)
{
    private readonly Countdown quake = new(unit, period: 5) { FrozenByCharge = true };

    public override void Tick(float seconds)
    {
        if (!quake.Elapses(seconds)) return;
        Animate("Attack C");
        if (Unit.Template.IsHard) Unit.AddEvasion(2);
        StrikeAll(Unit.Template.IsHard ? 4 : 2);
    }
}
