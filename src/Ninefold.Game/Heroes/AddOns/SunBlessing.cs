using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.AddOns;

/// <summary>The Sun Priestess's parting gift: ten heals of a tenth each.</summary>
internal sealed class SunBlessing(Unit unit) : Regeneration(unit, share: 0.1f, first: 0.5f, period: 1, lifetime: 10);
