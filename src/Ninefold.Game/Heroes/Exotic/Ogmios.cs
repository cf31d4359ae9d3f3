/*
 * Reacts through battle hooks alone and keeps no state of its own. Each hit fills the attack bars
 * of the living allies, his own included while he lives, and his death queues summons for his
 * side.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Exotic;

/// <summary>Spurs his allies on with every hit he takes, and leaves four dragons behind.</summary>
internal sealed class Ogmios(Unit unit) : HeroScript(unit)
{
    private static readonly string[] LesserDragons = ["Light Dragon", "Scarlet Wyrm", "Darkness Dragon"];

    public override void AfterAttackActive()
    {
        if (IsAwakened) LivingTarget?.SealBoth(2);
    }

    public override void OnHitActive(Unit? attacker, float damage) =>
        ForAllies(ally => ally.FillAttackBar(HasArtifact(1) ? 0.35f : 0.25f));

    public override void OnDeathPassive(Unit? killer)
    {
        ShowEffect(Effect.Summon);
        // Ladon comes at half level whatever the artifacts: level 7 gives 3, as the division drops
        // the remainder. Artifact 0 lifts only the lesser three to full level.
        QueueSummon(UnitTemplates.KindOf("Ladon"), Unit.Level / 2);
        foreach (var dragon in LesserDragons)
        {
            QueueSummon(UnitTemplates.KindOf(dragon), HasArtifact(0) ? Unit.Level : Unit.Level / 2);
        }
    }
}
