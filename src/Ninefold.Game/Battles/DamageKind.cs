namespace Ninefold.Game.Battles;

/// <summary>What a hit gets past. A quiet hit sets off no on-hit passive.</summary>
public enum DamageKind
{
    Basic,
    Skill,

    /// <summary>Ignores defence, also against a shield.</summary>
    Pierce,

    /// <summary>Goes straight to health, past defence, shield, evasion and damage-to-heal.</summary>
    Direct,

    /// <summary>Cannot be evaded.</summary>
    Unerring,
    UnerringQuiet,
    PierceQuiet,
    DirectQuiet,
    UnerringPierce,
    Quiet,

    /// <summary>Takes health even while a shield stands.</summary>
    ShieldBypass,
}
