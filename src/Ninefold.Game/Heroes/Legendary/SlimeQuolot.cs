/*
 * Tick keeps a skill charge in stock so that CastSkill can do the summoning, and the opening
 * slimes come from scheduled callbacks.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Legendary;

/// <summary>Enters with two Boss Slimes, and spends every turn calling another Slime Knight.</summary>
internal sealed class SlimeQuolot(Unit unit) : HeroScript(unit)
{
    public override void OnStartActive()
    {
        Animate("Attack A");
        // Two equal delays run the callback twice, and IsPassiveFree is tested again in each run.
        After([1, 1], () =>
        {
            if (IsPassiveFree) QueueSummon(UnitTemplates.KindOf("Boss Slime"));
        });
    }

    public override void Tick(float seconds)
    {
        if (!IsPaused && Unit.SkillCharges <= 0) Unit.SkillCharges++;
    }

    public override void CastSkill()
    {
        // Ending the action comes before the check, so a blocked cast still gives up the turn.
        EndActionSoon();
        if (!IsActiveFree) return;
        Animate("Attack D");
        ShowEffect(Effect.Summon);
        QueueSummon(UnitTemplates.KindOf("Slime Knight"));
        if (IsAwakened) Unit.Heal(0.05f * Unit.MaxHealth);
    }
}
