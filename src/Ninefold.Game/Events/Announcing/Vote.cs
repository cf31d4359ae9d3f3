namespace Ninefold.Game.Events;

/// <summary>A question from the operators. Its answers are shuffled, so that their order sways nobody.</summary>
public sealed record Vote(int Index, string Question, IReadOnlyList<(int Number, string Text)> Answers) : Notice;
