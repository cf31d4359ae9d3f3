using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Mythic;

/// <summary>Frees its allies from stun and doom every 5 seconds, and heals them whole on each fourth attack.</summary>
internal sealed class Rafflesia(Unit unit) : HeroScript(unit)
{
    private readonly Countdown pollen = new(unit, period: 5);
    private readonly AttackCounter attacks = new(every: 4);

    public override void Tick(float seconds)
    {
        if (!pollen.IsDue(seconds) || !IsPassiveFree) return;
        ShowEffectOverAllies(Effect.Nature);
        ForAllies(ally => ally.Cleanse(InnateImmunity.Stun | InnateImmunity.Doom));
        pollen.Restart();
    }

    public override void AfterAttackActive()
    {
        if (attacks.Count()) HealAllies(1);
    }
}
