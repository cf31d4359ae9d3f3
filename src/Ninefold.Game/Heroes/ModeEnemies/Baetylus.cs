/*
 * Burning works in any battle through the attack and hit hooks, while the eruption and the burn
 * for hits on allies need the Labyrinth. Entering units schedule Erupt, which inspects the
 * opposing line when it runs.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.ModeEnemies;

/// <summary>Burns all who touch it or its allies, and erupts at a team that brings a hero it hates.</summary>
internal sealed class Baetylus(Unit unit) : HeroScript(unit)
{
    private static readonly string[] Hated = ["Contiturtle", "Yggdrasil", "Gpandora", "Father Time"];

    protected override DamageKind BasicKind => IsPassiveFree ? DamageKind.DirectQuiet : DamageKind.Basic;

    private bool IsAtHome => Battle.Mode.Type == BattleType.Labyrinth;

    public override void OnUnitEntered()
    {
        if (IsAtHome) After(0.1f, Erupt);
    }

    public override void AfterAttack() => Target?.AddBurn(10);

    public override void OnAllyHit()
    {
        if (IsAtHome) ForOpponents(static victim => victim.AddBurn(2));
    }

    /// <summary>
    /// Each place of Team.Size without a living ally adds 3, so two missing give 5 + 6 = 11.
    /// </summary>
    public override void OnHit(Unit? attacker, float damage) =>
        attacker?.AddBurn(5 + (3 * (Team.Size - LivingAllies.Count())));

    private void Erupt()
    {
        // One living opponent whose name matches exactly is enough.
        if (!LivingOpponents.Any(opponent => Hated.Contains(opponent.Name))) return;
        Animate("Attack C");
        ShowEffectOverOpponents(Effect.Explosion);
        StrikeAll(80, DamageKind.DirectQuiet);
    }
}
