namespace Ninefold.Screens.Art.Figures;

/// <summary>The clips that every body plan has.</summary>
public enum Motion
{
    Idle,
    WeakIdle,
    Stance,
    Walk,
    Strike,
    Thrust,
    Slam,
    Whirl,
    Shoot,
    Breath,
    Skill,
    Damage,
    Death,
    Entrance,
    Cheer,
}
