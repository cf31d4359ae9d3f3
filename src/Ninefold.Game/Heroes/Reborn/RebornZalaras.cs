using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Reborn;

/// <summary>Sends three volleys that bring every doom closer, and dooms his first killer.</summary>
internal sealed class RebornZalaras(Unit unit) : HeroScript(unit)
{
    public override void Attack()
    {
        HoldTurns(3);
        AnimateAtSpeed("Skill Magic B", speed: 0.6f, seconds: 2.5f);
        After(
            [0.5f, 1.1f, 1.7f],
            () => StrikeAll(1, DamageKind.Basic, then: victim => victim.HastenDoom(HasArtifact(1) ? 1.5f : 1)));
    }

    public override void OnDeathPassive(Unit? killer)
    {
        if (!FirstTime() || killer is null) return;
        killer.ApplyDoom(HasArtifact(0) ? 6 : 8);
        killer.ShowEffect(Effect.Shadow, Unit);
        killer.ShowText(TextMood.Plain, Message.DeathEffect);
    }
}
