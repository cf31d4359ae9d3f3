using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.AddOns;

/// <summary>What a fallen R Wolfbull leaves to an ally: half its health back every other second.</summary>
internal sealed class WolfbullLegacy(Unit unit, Unit wolfbull) : Regeneration(
    unit,
    share: 0.5f,
    first: 1.5f,
    period: wolfbull.HasArtifact(0) ? 1.5f : 2,
    lifetime: wolfbull.HasArtifact(1) ? 20 : 30);
