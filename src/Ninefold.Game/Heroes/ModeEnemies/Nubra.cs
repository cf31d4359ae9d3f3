using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.ModeEnemies;

/// <summary>A tower boss whose attack keeps growing, and who flies into a rage if the fight drags on.</summary>
internal sealed class Nubra(Unit unit) : HeroScript(unit)
{
    private readonly Countdown patience = new(unit, period: unit.Template.IsHard ? 10 : 30) { FrozenByCharge = true };

    public override void Tick(float seconds)
    {
        if (IsPaused) return;
        if (patience.RunsOut(seconds)) Enrage();
        Unit.BoostAttack(seconds * (Unit.Template.IsHard ? 0.1f : 0.03f));
    }

    private void Enrage()
    {
        Unit.AttackInterval = 0.8f;
        Unit.Look.Aura = Effect.Blood;
        Animate("Attack B");
        ShowEffect(Effect.Buff);
    }
}
