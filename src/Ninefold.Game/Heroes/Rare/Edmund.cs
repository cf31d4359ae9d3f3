using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Rare;

/// <summary>Covers his allies for four seconds every 20, and rises once with half his health.</summary>
internal sealed class Edmund(Unit unit) : Protector(unit, period: 20, seconds: 4, "Attack C")
{
    public override int StartingLives => 1;
    public override double? ReviveHealth => Unit.MaxHealth / 2;
}
