using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Rare;

/// <summary>Heals every ally by 30% with each attack.</summary>
internal sealed class Yggdrasil(Unit unit) : TeamHealer(unit, share: 0.3f);
