using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Common;

/// <summary>Heals every ally by a tenth with each attack.</summary>
internal sealed class Radulac(Unit unit) : TeamHealer(unit, share: 0.1f);
