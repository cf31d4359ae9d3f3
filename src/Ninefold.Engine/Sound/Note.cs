namespace Ninefold.Engine.Sound;

/// <summary>One note of a <see cref="Score"/>, held from its start for so many seconds.</summary>
public readonly record struct Note(Patch Patch, int Pitch, float Start, float Seconds, float Strength);
