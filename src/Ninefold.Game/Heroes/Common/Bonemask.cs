/*
 * Counts its own attacks and adds a skill charge on every tenth. The damage waits for CastSkill,
 * which strikes the unit itself at 1.5 times and only then all opponents.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Common;

/// <summary>After ten attacks it bursts, hurting itself and every opponent.</summary>
internal sealed class Bonemask(Unit unit) : HeroScript(unit)
{
    private const float Burst = 1.5f;

    private readonly AttackCounter attacks = new(every: 10);

    public override void OnSpawn() => Unit.AddAttackInterval(-0.5f);

    public override void AfterAttackPassive()
    {
        if (attacks.Count()) Unit.SkillCharges++;
    }

    public override void CastSkill()
    {
        Animate("Skill");
        EndActionSoon();
        Strike(Unit, Burst, effect: Effect.Explosion);
        StrikeAll(Burst);
    }
}
