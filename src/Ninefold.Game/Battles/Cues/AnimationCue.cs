namespace Ninefold.Game.Battles.Cues;

/// <summary>A unit plays an animation once.</summary>
public sealed record AnimationCue(Unit Unit, string Animation) : Cue;
