/*
 * Compares health with the half mark at each hit and casts the shell once per fall below it, while
 * OnHitPassive separately reflects 15% of the damage.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Rare;

/// <summary>Throws hits back, and hides in its shell each time it falls to half health.</summary>
internal sealed class Karkinos(Unit unit) : HeroScript(unit)
{
    private const float ShellSeconds = 4;

    private bool isArmed = true;

    public override bool CastsInPlace => true;

    public override void OnHitActive(Unit? attacker, float damage)
    {
        var isLow = Unit.HealthShare <= 0.5;
        if (isLow && isArmed) CastSkill();
        else if (!isLow && !isArmed) ShowText(TextMood.Gain, Message.SkillCharged);
        // Only a hit that leaves health above half arms it again: after hits leaving 60%, 45% and
        // 40%, only the second casts.
        isArmed = !isLow;
    }

    public override void OnHitPassive(Unit? attacker, float damage) => Reflect(attacker, 0.15f * damage);

    public override void CastSkill()
    {
        Unit.IsHeld = true;
        Animate("Attack E");
        Unit.Look.AnimationSpeed = 0.3f;
        GiveEvasion(Unit, ShellSeconds);
        After(ShellSeconds, () => (Unit.IsHeld, Unit.Look.AnimationSpeed) = (false, 1));
    }
}
