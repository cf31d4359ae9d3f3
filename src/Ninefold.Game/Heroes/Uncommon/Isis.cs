/*
 * Keeps a store of stuns that Tick fills and AfterAttackActive spends, with the orbs redrawn at
 * each change to show the count. The seal in AfterAttackPassive does not depend on that store.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Uncommon;

/// <summary>Stores a stun every 12 seconds for her next attack, and seals the skill of whoever she strikes.</summary>
internal sealed class Isis(Unit unit) : HeroScript(unit)
{
    private readonly Countdown charge = new(unit, period: 12) { FrozenByCharge = true };
    private int stuns;

    public override void Tick(float seconds)
    {
        if (!charge.Elapses(seconds)) return;
        if (IsActiveFree) Unit.Look.Orbs = ++stuns;
        ShowText(TextMood.Gain, Message.SkillCharged);
    }

    public override void BasicAttack()
    {
        if (stuns > 0) Battle.ShowSkillBackdrop(Unit);
        base.BasicAttack();
    }

    public override void AfterAttackActive()
    {
        // Without a target the stun stays stored. Otherwise one attack spends one: 2 becomes 1,
        // and one orb is left.
        if (stuns == 0 || Target is not { } target) return;
        Unit.Look.Orbs = --stuns;
        target.AddStun(4);
        target.ShowEffect(Effect.Stun);
    }

    public override void AfterAttackPassive() => Target?.SealActive(2);
}
