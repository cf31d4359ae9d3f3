namespace Ninefold.Game.Events;

/// <summary>A text from the operators that each player sees once.</summary>
public sealed record OperatorNotice(string Text) : Notice;
