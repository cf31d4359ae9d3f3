using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Rare;

/// <summary>Rallies his allies as he enters, and dooms the first in line with his first fall.</summary>
internal sealed class SlimeKnight(Unit unit) : HeroScript(unit)
{
    public override void OnStartActive() => BoostAllies(Stats.AttackAndDefence, 0.1f);

    public override void OnDeathActive(Unit? killer)
    {
        if (!FirstTime()) return;
        ShowEffect(Effect.Explosion);
        if (LivingOpponents.FirstOrDefault() is not { } victim) return;
        victim.ApplyDoom(15);
        victim.ShowText(TextMood.Plain, Message.DeathEffect);
    }
}
