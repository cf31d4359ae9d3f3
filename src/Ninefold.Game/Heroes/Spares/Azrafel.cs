using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Spares;

/// <summary>Smites every opponent with each attack.</summary>
internal sealed class Azrafel(Unit unit) : AreaAttacker(unit, multiplier: 1.8f);
