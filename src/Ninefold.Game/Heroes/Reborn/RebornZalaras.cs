using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Reborn;

/// <summary>Sends three volleys that bring every doom closer, and dooms his first killer.</summary>
internal sealed class RebornZalaras(Unit unit) : Volleyer(unit, "Skill Magic B")
{
    public override void OnDeathPassive(Unit? killer) => CurseFirstKiller(killer, HasArtifact(0) ? 6 : 8);

    protected override void AfterVolley(Unit victim) => victim.HastenDoom(HasArtifact(1) ? 1.5f : 1);
}
