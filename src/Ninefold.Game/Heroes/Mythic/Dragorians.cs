using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Mythic;

/// <summary>Covers its allies for six seconds every 25, and rises once at full health.</summary>
internal sealed class Dragorians(Unit unit) : Protector(unit, period: 25, seconds: 6, "Attack E")
{
    public override int StartingLives => 1;
}
