using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Legendary;

/// <summary>Covers his allies for seven seconds every 23, and rises three times at full health.</summary>
internal sealed class Gadreel(Unit unit) : Protector(unit, period: 23, seconds: 7, "Attack A")
{
    public override int StartingLives => 3;

    public override void OnRevived(Unit? killer)
    {
        base.OnRevived(killer);
        if (IsActiveFree && IsAwakened) ForAllies(ally => ally.BoostAttackAndDefence(0.05f));
    }
}
