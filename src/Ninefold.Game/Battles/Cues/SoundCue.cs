namespace Ninefold.Game.Battles.Cues;

/// <summary>The sound of an effect, without its picture.</summary>
public sealed record SoundCue(Effect Effect) : Cue;
