using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Common;

/// <summary>Regains 1% of its health every second.</summary>
internal sealed class Stonehoof(Unit unit) : Mender(unit, share: 0.01f);
