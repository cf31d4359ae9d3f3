using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Epic;

/// <summary>Every 10 seconds she takes the next turn for a stunning rain of arrows.</summary>
internal sealed class Saggitarius(Unit unit) : ArrowRain(unit, period: 10, multiplier: 1.2f, stunSeconds: 1);
