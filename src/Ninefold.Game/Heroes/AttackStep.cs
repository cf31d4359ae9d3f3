namespace Ninefold.Game.Heroes;

/// <summary>One blow of a combo.</summary>
public sealed record AttackStep(string Animation, float Multiplier, float HitDelay = 0.2f, float Recovery = 0);
