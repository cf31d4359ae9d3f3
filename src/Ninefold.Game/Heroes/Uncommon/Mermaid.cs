using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Uncommon;

/// <summary>Sends a wave over the first two in line every 7 seconds.</summary>
internal sealed class Mermaid(Unit unit) : AutoCaster(unit, period: 7)
{
    public override void CastSkill()
    {
        After(1.3f, EndAction);
        Animate("Skill");
        StrikeEach(TargetableOpponents.Take(2), 1.8f);
    }
}
