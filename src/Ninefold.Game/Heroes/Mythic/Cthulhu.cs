using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Mythic;

/// <summary>The greater of the two bombers.</summary>
internal sealed class Cthulhu(Unit unit) : OpeningBomber(unit, blast: 1.5f, delay: 0.3f);
