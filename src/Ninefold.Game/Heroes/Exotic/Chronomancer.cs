using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Exotic;

/// <summary>Doubles the attack and defence of every ally as it enters.</summary>
internal sealed class Chronomancer(Unit unit) : HeroScript(unit)
{
    public override void OnStartActive() => ForAllies(Empower, Effect.Buff);

    private void Empower(Unit ally)
    {
        ally.BoostDefence(HasArtifact(1) ? 1.5f : 1);
        ally.BoostAttack(HasArtifact(0) ? 1.3f : 1);
        ally.ShowText(TextMood.Gain, "+100% ", Message.AttackAndDefence);
        if (IsAwakened) ally.AddShield(0.4f * Math.Max(ally.Shield, 0));
    }
}
