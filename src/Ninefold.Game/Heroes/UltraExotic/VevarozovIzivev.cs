/*
 * OnStartPassive strips the opponents once, and the AutoCast countdown then leads to CastSkill,
 * which strikes one target before it dooms the whole side.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.UltraExotic;

/// <summary>Robs the opponents of their lives and buffs as he enters, and dooms them all with his skill.</summary>
internal sealed class VevarozovIzivev(Unit unit) : AutoCaster(unit, period: unit.HasArtifact(0) ? 28 : 35)
{
    public override void OnStart()
    {
        // Only the current wait is shortened; the period of later casts stays at 28 or 35.
        if (IsTwiceAwakened) AutoCast.Remaining -= 10;
    }

    public override void OnStartPassive()
    {
        if (IsAwakened) Unit.Grant(InnateImmunity.Seal);
        Animate("Attack B");
        ShowEffectOverOpponents(Effect.Blood);
        // HasFlag with All needs every immunity at once, so an opponent immune only to stun is
        // still robbed.
        foreach (var victim in LivingOpponents.Where(victim => !victim.InnateImmunity.HasFlag(InnateImmunity.All)))
        {
            victim.ClearLives();
            victim.ClearBuffs();
        }
    }

    public override void CastSkill()
    {
        Animate("Attack C");
        EndActionSoon();
        After(0.1f, () =>
        {
            Strike(LivingTarget, 10);
            ForOpponents(Doom, Effect.Shadow);
        });
    }

    private void Doom(Unit victim)
    {
        victim.ApplyDoom(HasArtifact(1) ? 16 : 20);
        // The target is doomed like the others but gets no text.
        if (victim != Target) victim.ShowText(TextMood.Plain, Message.DeathEffect);
    }
}
