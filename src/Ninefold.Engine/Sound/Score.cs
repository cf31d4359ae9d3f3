namespace Ninefold.Engine.Sound;

/// <summary>A tune or a sound effect, ready for the synthesiser.</summary>
/// <param name="Seconds">Where the last bar ends. Notes may ring on beyond it.</param>
/// <param name="Room">How much reverberation is added, from 0 to 1.</param>
/// <param name="Level">How loud it is beside its fellows, from 0 to 1.</param>
public sealed record Score(IReadOnlyList<Note> Notes, float Seconds, float Room, float Level);
