namespace Ninefold.Screens.Art.Effects;

/// <summary>What surrounds a unit while a status lasts. The first eleven follow its status icons.</summary>
public enum Aura
{
    PassiveSeal,
    ActiveSeal,
    Doom,
    Burn,
    Dodge,
    Evasion,
    Shield,
    Stun,
    DamageToHeal,
    Freeze,
    StunImmunity,
    Poison,
    Rage,
    Casting,
}
