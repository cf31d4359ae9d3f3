namespace Ninefold.Game.Battles.Cues;

/// <summary>One large effect plays over a whole side.</summary>
public sealed record AreaEffectCue(Effect Effect, Side Side) : Cue;
