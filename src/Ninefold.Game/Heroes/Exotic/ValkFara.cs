/*
 * Hands out lives once at the start, herself included, then relies on a countdown fed by Tick to
 * free allies from stun. Artifact 1 restores living allies to full health when she dies.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Exotic;

/// <summary>Gives every ally an extra life. Awakened, she frees them from stun every 5 seconds.</summary>
internal sealed class ValkFara(Unit unit) : HeroScript(unit)
{
    private readonly Countdown rally = new(unit, period: 5);

    public override void OnStartPassive() => ForAllies(GiveLife, Effect.Holy);

    public override void Tick(float seconds)
    {
        // The countdown is asked before the seal, so it runs on while sealed, and a beat that
        // falls within a seal is lost.
        if (IsAwakened && rally.Elapses(seconds) && IsActiveFree) ForAllies(static ally => ally.StunTime = 0);
    }

    public override void OnDeathActive(Unit? killer)
    {
        if (HasArtifact(1)) HealAllies(1);
    }

    private void GiveLife(Unit ally)
    {
        ally.ExtraLives++;
        if (HasArtifact(0)) ally.ClearDebuffs();
        ally.ShowText(TextMood.Gain, Message.ExtraLife);
    }
}
