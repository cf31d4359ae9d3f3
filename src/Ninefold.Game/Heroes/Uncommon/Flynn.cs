/*
 * Runs two separate triggers: counted attacks store skill charges for the volley, while Tick runs
 * the summon countdown and holds a due summon back as long as the passive is sealed.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Uncommon;

/// <summary>Rains arrows after every fourth attack, and calls a Ninja Slime every 30 seconds.</summary>
internal sealed class Flynn(Unit unit) : HeroScript(unit)
{
    private readonly AttackCounter attacks = new(every: 4);
    private readonly Countdown summon = new(unit, period: 30);
    private bool isWaitingOnSeal;

    public override void AfterAttackActive()
    {
        if (attacks.Count()) Unit.SkillCharges++;
    }

    public override void CastSkill()
    {
        Animate("Skill Special");
        After(0.5f, () => StrikeAll(0.8f));
    }

    public override void Tick(float seconds)
    {
        if (!summon.IsDue(seconds)) return;
        // The flag still holds the previous step's answer here, so the seal is shown once for each
        // wait and not on every tick.
        if (!IsPassiveFree && !isWaitingOnSeal) ShowSealed();
        isWaitingOnSeal = !IsPassiveFree;
        if (isWaitingOnSeal) return;

        Animate("Skill Special C");
        QueueSummon(UnitTemplates.KindOf("Ninja Slime"));
        summon.Restart();
    }
}
