namespace Ninefold.Game.Battles.Cues;

/// <summary>A unit walks or jumps up to its target.</summary>
public sealed record ApproachCue(Unit Unit, Unit Target, bool IsJump) : Cue;
