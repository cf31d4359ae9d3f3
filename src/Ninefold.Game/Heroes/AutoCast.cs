using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes;

/// <summary>Charges the active skill once a period, and waits for the charge to be spent before counting on.</summary>
public sealed class AutoCast : Countdown
{
    public AutoCast(Unit unit, float period)
        : base(unit, period) => FrozenByCharge = true;

    /// <summary>Charges without the floating text.</summary>
    public bool IsSilent { get; init; }

    /// <summary>True in the step that adds a charge.</summary>
    public bool Tick(float seconds)
    {
        if (!Elapses(seconds)) return false;
        Unit.SkillCharges++;
        if (!IsSilent) Unit.ShowText(TextMood.Gain, Message.SkillCharged);
        return true;
    }
}
