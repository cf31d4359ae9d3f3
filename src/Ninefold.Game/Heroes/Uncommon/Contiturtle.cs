using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Uncommon;

/// <summary>Heals every ally by a fifth with each attack.</summary>
internal sealed class Contiturtle(Unit unit) : TeamHealer(unit, share: 0.2f);
