using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Mythic;

/// <summary>Grows with every attack, and every 20 seconds strikes and stuns the last in line out of turn.</summary>
internal sealed class DreadReaver(Unit unit) : HeroScript(unit)
{
    private readonly Countdown ambush = new(unit, period: 20) { FrozenByCharge = true };

    public override void Tick(float seconds)
    {
        if (!IsPassiveFree || !ambush.Elapses(seconds)) return;
        ShowText(TextMood.Gain, Message.SkillCharged);
        Animate("Attack C");

        var victim = RearmostOpponent;
        victim?.AddStun(5);
        Strike(victim, 3);
    }

    public override void AfterAttackPassive() => Boost(Stats.Attack, 0.2f);
}
