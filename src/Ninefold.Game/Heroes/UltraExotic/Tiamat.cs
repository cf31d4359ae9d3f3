/*
 * BonusLives doubles as the mark of her form: while any remain she is the dragon and her skill
 * breathes; at none it transforms her, which adds a life. OnRevived returns her to the other form
 * once the last is spent. Tick turns each finished countdown into a skill charge.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.UltraExotic;

/// <summary>Her dragon form is a life of its own. Her skill breathes on everybody, or takes that form again.</summary>
internal sealed class Tiamat(Unit unit) : HeroScript(unit)
{
    private const float ChangeSeconds = 0.3f;

    /// <summary>
    /// Remaining starts at zero, so the first charge is due at once unless a start hook restarts
    /// the countdown.
    /// </summary>
    private readonly Countdown skill =
        new(unit, period: unit.HasArtifact(1) ? 10 : 12) { Remaining = 0, FrozenByCharge = true, IgnoresPause = true };

    public override bool CastsInPlace => true;
    public override double? ReviveHealth => Unit.MaxHealth;

    public override void OnStartActive()
    {
        skill.Restart();
        BecomeDragon();
    }

    public override void OnStart()
    {
        if (HasArtifact(0)) Unit.AddEvasion(8);
        if (HasArtifact(1)) skill.Restart();
        if (IsTwiceAwakened) Unit.BonusLives++;
    }

    public override void Tick(float seconds)
    {
        // The held test comes first, so the countdown does not advance while she is held.
        if (Unit.IsHeld || !skill.Elapses(seconds)) return;
        // A countdown that ends under a sealed passive is used up without giving a charge.
        if (IsPassiveFree) Unit.SkillCharges++;
        else ShowSealed();
    }

    public override void CastSkill()
    {
        After(0.5f, EndActionSoon);
        if (Unit.BonusLives > 0)
        {
            Animate("Extended Breath");
            StrikeAll(3.2f);
        }
        else
        {
            BecomeDragon();
            ShowText(TextMood.Plain, Message.Transformation);
        }
    }

    public override void OnRevived(Unit? killer)
    {
        // With lives left she keeps the dragon form, as when a second awakening gave her an extra
        // one.
        if (Unit.BonusLives > 0) return;
        ShowText(TextMood.Plain, Message.Transform);
        Animate("Short Breath");
        if (IsAwakened) Unit.AddEvasion(3);
        ChangeForm(form: null, "Attack Thrust");
    }

    private void BecomeDragon()
    {
        Animate("Attack Skill");
        // The life counts immediately, though her look changes only 0.3 seconds later.
        Unit.BonusLives++;
        ChangeForm("dragon", "Knuckle Rending");
    }

    private void ChangeForm(string? form, string attackAnimation)
    {
        Battle.Clock += ChangeSeconds;
        ShowEffect(Effect.Summon);
        // Form and attack animation switch together, so neither look plays the other's attack.
        After(ChangeSeconds, () => (Unit.Look.Form, Unit.Look.AttackAnimation) = (form, attackAnimation));
    }
}
