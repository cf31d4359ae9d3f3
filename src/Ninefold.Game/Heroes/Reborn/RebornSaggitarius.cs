using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Reborn;

/// <summary>Looses a stunning rain of arrows every 10 seconds, without waiting for his attack to be ready.</summary>
internal sealed class RebornSaggitarius(Unit unit) : ArrowRain(
    unit,
    period: unit.HasArtifact(0) ? 8 : 10,
    multiplier: 3.5f,
    stunSeconds: unit.HasArtifact(0) ? 5 : 3);
