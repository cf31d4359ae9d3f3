/*
 * Gives healing by two separate paths: Attack picks one ally, while Tick waits out the prayer
 * countdown and calls Pray for all of them.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Reborn;

/// <summary>Turns hits into healing: for the weakest ally with each attack, and for all every 20 seconds.</summary>
internal sealed class Natsumi(Unit unit) : HeroScript(unit)
{
    private readonly Countdown prayer = new(unit, period: 20) { FrozenByCharge = true };

    public override void Tick(float seconds)
    {
        if (!prayer.Elapses(seconds)) return;
        ShowText(TextMood.Gain, Message.SkillCharged);
        // The message appears either way, but the prayer is left out if her passive is sealed at
        // that moment.
        if (IsPassiveFree) Pray();
    }

    public override void Attack()
    {
        Animate("Attack C");
        After(0.2f, () =>
        {
            // The weakest ally is chosen when the spell lands, not when the animation starts.
            if (WeakestAlly is not { } ally) return;
            ally.AddDamageToHeal(HasArtifact(0) ? 9 : 7);
            ally.ShowEffect(Effect.Holy, Unit);
        });
    }

    private void Pray()
    {
        Animate("Attack C");
        ForAllies(ally => ally.AddDamageToHeal(HasArtifact(1) ? 13 : 16), Effect.Holy);
    }
}
