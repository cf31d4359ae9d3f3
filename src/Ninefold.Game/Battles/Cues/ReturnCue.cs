namespace Ninefold.Game.Battles.Cues;

/// <summary>A unit goes back to its slot.</summary>
public sealed record ReturnCue(Unit Unit) : Cue;
