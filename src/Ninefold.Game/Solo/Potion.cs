using Ninefold.Game.Localization;

namespace Ninefold.Game.Solo;

/// <summary>The potions of survival, in the order of their pictures and of the text files that describe them.</summary>
[LabelGroup("612")]
public enum Potion
{
    Vigour,
    Ironskin,
    Healing,
    Dodge,
    Haste,
    Delay,
    Acid,
    Wither,
    Blaze,
    Absorption,
    Ember,
    Slowness,
    FullHealing,
    Frailty,
    Weakness,
    SomeTime,
    MoreTime,
    MuchTime,
    ActiveSeal,
    PassiveSeal,
    DoubleSeal,
    Turtle,
    Berserk,
    Rest,
    Truce,
    Sloth,
    Frost,
    DizzySeal,
    Water,
    Might,
    Execution,
    Evasion,
    HealByAttack,
    HealByDefence,
    HealByBoth,
    Stun,
    SharedSeal,
    Tonic,
    Doom,
    Barrier,
}
