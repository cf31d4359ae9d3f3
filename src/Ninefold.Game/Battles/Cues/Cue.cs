namespace Ninefold.Game.Battles.Cues;

/// <summary>A moment of a battle for the view to play.</summary>
public abstract record Cue;
