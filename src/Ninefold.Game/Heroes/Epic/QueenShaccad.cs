using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Epic;

/// <summary>The lesser of the two bombers.</summary>
internal sealed class QueenShaccad(Unit unit) : OpeningBomber(unit, blast: 1, delay: 0.2f);
