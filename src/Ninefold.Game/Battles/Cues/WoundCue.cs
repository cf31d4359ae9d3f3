namespace Ninefold.Game.Battles.Cues;

/// <summary>A hit reached a unit's health: it recoils and the amount floats up.</summary>
public sealed record WoundCue(Unit Unit, float Amount) : Cue;
