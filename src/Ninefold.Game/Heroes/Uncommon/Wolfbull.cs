using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Uncommon;

/// <summary>Hunts the last in line, and restores its allies to full health as it falls.</summary>
internal sealed class Wolfbull(Unit unit) : HeroScript(unit)
{
    public override bool TargetsRear => true;

    public override void OnDeathActive(Unit? killer) => ForAllies(
        ally =>
        {
            ally.Heal(ally.MaxHealth);
            ally.ShowText(TextMood.Gain, $"{ally.MaxHealth:##}");
        },
        Effect.Heal);
}
