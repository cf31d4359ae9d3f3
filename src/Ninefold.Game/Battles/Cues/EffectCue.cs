namespace Ninefold.Game.Battles.Cues;

/// <summary>An effect plays on a unit, with its sound.</summary>
public sealed record EffectCue(Effect Effect, Unit Unit, Unit? Source = null) : Cue;
