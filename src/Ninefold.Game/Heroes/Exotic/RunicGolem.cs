/*
 * Schedules two actions on entering: a blow at the rearmost targetable opponent after 0.1 s, and a
 * one-time trade of defence for attack after 5 s.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Exotic;

/// <summary>Opens by crushing the last in line, and soon turns all its defence into attack.</summary>
internal sealed class RunicGolem(Unit unit) : HeroScript(unit)
{
    protected override DamageKind BasicKind => IsPassiveFree ? DamageKind.DirectQuiet : DamageKind.Basic;

    public override void OnStartActive()
    {
        if (IsAwakened) Boost(Stats.AttackAndDefence, 0.3f);
        After(0.1f, Ambush);
        // The delay lets OnStart, which runs later in the same event, add artifact 1's defence
        // first, so that it is traded too.
        After(5, Transfer);
    }

    public override void OnStart()
    {
        if (HasArtifact(0)) Unit.AddEvasion(5);
        if (HasArtifact(1)) Unit.BoostAttackAndDefence(0.5f);
    }

    private void Ambush()
    {
        Animate("Attack A");
        Strike(RearmostOpponent, 4, DamageKind.DirectQuiet);
    }

    private void Transfer()
    {
        Animate("Attack E");
        // Must read the defence before the next line clears it: 300 defence becomes 300 flat
        // attack.
        Unit.AddFlatAttack(Unit.Defence);
        Unit.BaseDefence = Unit.Defence = 0;
        ShowEffect(Effect.Buff);
        ShowText(TextMood.Gain, Message.TransferComplete);
    }
}
