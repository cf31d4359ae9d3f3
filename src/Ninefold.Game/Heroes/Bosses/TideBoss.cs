using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Bosses;

/// <summary>Floods the field every 10 seconds. On late stages the water freezes.</summary>
[Plays("Boss4")]
internal sealed class TideBoss(Unit unit) : AutoCaster(unit, period: 10)
{
    public override bool CastsInPlace => true;

    public override void CastSkill()
    {
        Animate("Attack A");
        After(0.5f, () => StrikeAll(3, then: Chill));
    }

    // It goes by the executioner's stage, not by its own.
    private void Chill(Unit victim)
    {
        if (Battle.IsLateStage(boss: 2)) victim.AddFreeze(3);
    }
}
